using Skyrally.Content.Scenes.TestGround;
using Skyrally.Engine.Input;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle;

namespace Skyrally.Rig.Trials;

/// <summary>A garage car on the test ground. It is stood at the start of each run, and from there driven by keys.</summary>
public sealed partial class CarTrial : IDisposable
{
    private const float HundredKmh = 100;
    private const float StandstillKmh = 1;
    private const float RunUpSeconds = 45;

    /// <summary>A car has reached its top speed once it has gained nothing for this long.</summary>
    private const float PlateauSeconds = 3;

    private static readonly Control[] Keys = [Control.Gas, Control.Brake, Control.SteerLeft, Control.SteerRight];

    public CarTrial(int index, RigOptions? options = null)
    {
        Game = TestGame.Start(SceneNames.TestGround, new() { [StoredKeys.CurrentlySelected] = index }, options);
        Car = Game.Get<DVK_CarControllerV34QX>();
    }

    public TestGame Game { get; }
    public DVK_CarControllerV34QX Car { get; }

    private Body Body => Car.Owner.Get<Body>();

    public void Dispose() => Game.Dispose();

    /// <summary>Lets go of the keys, and has the car stand at a place in first gear.</summary>
    public CarTrial StandAt(Pose pose)
    {
        foreach (var key in Keys)
            Game.Hold(key, false);
        Game.Hold(Control.Brake, Car.direction == 1);
        Game.TryRunUntil(() => Car.speed < StandstillKmh || Car.direction != 1, 10);
        Game.Hold(Control.Brake, false).RunFor(1);
        Car.Owner.Pose = pose;
        (Body.Velocity, Body.AngularVelocity) = (default, default);
        Game.RunFor(1);
        return this;
    }

    /// <summary>Holds the gas until the car does a speed, and gives the seconds that took; infinite if it never did.</summary>
    public float SpeedUpTo(float kmh)
    {
        float start = Game.Seconds;
        return Game.Hold(Control.Gas).TryRunUntil(() => Car.speed >= kmh, RunUpSeconds)
            ? Game.Seconds - start
            : float.PositiveInfinity;
    }

    /// <summary>Flat out along the straight, then a stop from 100 km/h, then backwards.</summary>
    public CarFigures Measure()
    {
        HashSet<int> gears = [];
        void NoteGear() => gears.Add(Car.currentGear);

        StandAt(TestGroundLayout.StraightStart);
        Game.FrameEnded += NoteGear;
        float sprint = SpeedUpTo(HundredKmh);
        float top = 0;
        while (Game.TryRunUntil(() => Car.speed > top + 0.1f, PlateauSeconds))
            top = Car.speed;
        Game.FrameEnded -= NoteGear;

        StandAt(TestGroundLayout.StraightStart).SpeedUpTo(HundredKmh);
        float braking = Stop();
        Game.RunFor(3);
        return new(sprint, top, braking, gears.Count, -Car.Owner.DirectionToLocal(Body.Velocity).Z * 3.6f);
    }

    /// <summary>Goes from the gas to the brake, which stays held, and gives the metres to a standstill.</summary>
    public float Stop()
    {
        var from = Car.Owner.Position;
        Game.Hold(Control.Gas, false).Hold(Control.Brake).TryRunUntil(() => Car.speed < StandstillKmh, 20);
        return Vector3.Distance(from, Car.Owner.Position);
    }
}
