/*
 * Drives the test ground through an Outing to check replays, the registry's lists and slow motion.
 * xUnit builds the class anew for each case, so each starts with a fresh game whose one car is at
 * rest, and Dispose ends that game. The tests act mainly by keys and then read the registry, car
 * or clock, so the time run between a press and an assertion is part of each test.
 */
using Skyrally.Engine.Input;
using Skyrally.Game.VehicleSupport.Cameras;
using Skyrally.Game.VehicleSupport.Replay;

namespace Skyrally.Game.Tests.VehicleSupport;

public sealed class RegistryTests : IDisposable
{
    private readonly Outing outing = new();

    private TestGame Game => outing.Game;

    public void Dispose() => outing.Dispose();

    [Fact]
    public void AReplayRetracesTheDriveAndHandsTheCarBack()
    {
        var car = outing.Car;
        var start = car.Owner.Position;
        // The first R starts the recording and the second ends it, so the record covers about 3.3
        // seconds, and the wait of 4 seconds below outlasts its replay.
        Game.Press(Key.R).Hold(Control.Gas).RunFor(3).Hold(Control.SteerLeft).RunFor(0.3f).Press(Key.R);
        var end = car.Owner.Position;
        // The car moves on for 0.3 seconds after the recording, so finding it near the start
        // afterwards shows that P put it back.
        Game.Hold(Control.Gas, false).Hold(Control.SteerLeft, false).RunFor(0.3f).Press(Key.P);

        Assert.Equal($"0_{car.Owner.Name}", Assert.Single(DVK_Records4QX.Instance.records).recordName);
        Assert.True(car.externalController);
        Assert.InRange(Vector3.Distance(start, car.Owner.Position), 0, 0.2f);
        Game.RunUntil(() => outing.Registry.recordMode == RecordMode.Neutral, 4);
        Assert.False(car.externalController);
        Assert.InRange(Vector3.Distance(end, car.Owner.Position), 0, 1.5f);
    }

    [Fact]
    public void RecordingDuringAReplayTakesTheCarBackAndGoesOnRecording()
    {
        Game.Press(Key.R).RunFor(1).Press(Key.R).Press(Key.P).Press(Key.R).RunFor(2);
        Assert.Equal((RecordMode.Record, false), (outing.Registry.recordMode, outing.Car.externalController));
    }

    [Fact]
    public void ACarIsListedOnceAndItsRecorderGoesWithIt()
    {
        var car = outing.Car.Owner;
        car.Hide();
        car.Show();
        Game.RunFor(0.1f);
        Assert.Single(outing.Registry.allVehicles);
        Assert.Single(outing.Registry.allRecorders);

        outing.Rig.ChangeCamera(CameraMode.FPS);
        Game.RunFrame();
        car.Destroy();
        Game.RunFor(0.2f);
        Assert.Empty(outing.Registry.allVehicles);
        Assert.Empty(outing.Registry.allRecorders);
        Assert.NotNull(Game.World.Graphics.MainCamera);
    }

    [Theory]
    [InlineData(1, 1, 0.2f, 1)]
    [InlineData(1, 0, 0, 0)]
    [InlineData(0, 1, 0.2f, 1)]
    public void SlowMotionNeitherEndsAPauseNorBeginsOne(float atCreation, float before, float held, float released)
    {
        // In the third row the two scales differ (0 and 1), and a release must give 1, the scale
        // from before the key, not orgTimeScale.
        var clock = Game.World.Clock;
        (outing.Registry.orgTimeScale, clock.Scale) = (atCreation, before);
        Game.Hold(Key.G).RunFor(0.1f);
        Assert.Equal(held, clock.Scale);
        Game.Hold(Key.G, false).RunFor(0.1f);
        Assert.Equal(released, clock.Scale);

        // Pausing while G is held must win: letting G go leaves the scale at 0 until Back is
        // pressed again.
        Game.Hold(Key.G).RunFor(0.1f).Press(Control.Back).Hold(Key.G, false).RunFor(0.1f);
        Assert.Equal(0, clock.Scale);
        Game.Press(Control.Back).RunFor(0.1f);
        Assert.Equal(released, clock.Scale);
    }
}
