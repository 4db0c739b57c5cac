/*
 * Drives the garage's cars in a running game and checks their grip, damage, selection and drawing
 * cost. Most tests go through CarTrial, which places a car, brings it to speed and reports the
 * worst lean and slide of a manoeuvre. AddPlain gives the handling tests room that the test ground
 * does not have to provide. The last test builds its own scene with a full grid instead.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Environments;
using Skyrally.Content.Scenes.TestGround;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Input;
using Skyrally.Engine.Physics;
using Skyrally.Game.VehicleSupport.Registry;
using Skyrally.Rig;
using Skyrally.Rig.Trials;

namespace Skyrally.Game.Tests.Content;

/// <summary>How the garage's cars behave. Their straight-line figures are checked by the playtest's <c>cars</c>.</summary>
public sealed class GarageTests
{
    /// <summary>
    /// The plain's box is 2 thick and centred 1 lower, so its top is at this height. It reaches
    /// 3000 each way, which leaves 4500 ahead of a car that starts here.
    /// </summary>
    private static readonly Pose OnThePlain = new(new(0, 500, -1500));

    public static TheoryData<int> EveryCar => [.. Enumerable.Range(0, Garage.Cars.Count)];

    [Theory]
    [MemberData(nameof(EveryCar))]
    public void ACarKeepsItsFeetAtFullLockAndOverTheBigRamp(int index)
    {
        using var trial = new CarTrial(index);
        Assert.InRange(trial.RunAt(TestGroundLayout.Ramp20, 150), 148, 170);
        Assert.InRange(trial.Manoeuvre(5).Lean, 15, 35);
        Assert.True(trial.Car is { isGrounded: true, speed: > 100, repaired: true });

        AddPlain(trial);
        // The last speed stays 2 km/h under the car's cap, so that the car can reach it.
        foreach (float kmh in (float[])[40, 100, Garage.Cars[index].CapKmh - 2])
        {
            Assert.True(float.IsFinite(trial.StandAt(OnThePlain).SpeedUpTo(kmh)));
            var right = trial.Manoeuvre(1.5f, Control.SteerRight);
            // An X above 0.5 means the car has turned more than 30 degrees from its start along Z.
            Assert.True(trial.Car.Owner.Forward.X > 0.5f, $"It barely turns at {kmh} km/h.");
            var left = trial.Manoeuvre(2, Control.SteerLeft);
            trial.Game.Hold(Control.Gas, false);
            var braking = trial.Manoeuvre(1, Control.SteerRight, Control.Brake);
            Assert.All(
                [right, left, braking],
                worst => Assert.True(worst is { Lean: < 8, Slide: < 25 }, $"{worst} at {kmh}")
            );
        }
    }

    [Fact]
    public void SofterGroundGripsLess()
    {
        using var trial = new CarTrial(5);
        var plain = AddPlain(trial);
        var turns = Surfaces
            .Ground.Select(surface =>
            {
                // Every run gathers speed on asphalt and changes ground only at 90 km/h, so the
                // turns differ by surface alone. How far the car gets to the right in one second
                // measures the grip.
                plain.Surface = Surfaces.Asphalt;
                trial.StandAt(OnThePlain).SpeedUpTo(90);
                plain.Surface = surface;
                trial.Game.Hold(Control.Gas, false);
                trial.Manoeuvre(1, Control.SteerRight);
                return trial.Car.Owner.Position.X;
            })
            .ToList();
        // This relies on the order of Surfaces.Ground: each surface must carry the car at least 5%
        // less far than the one before.
        Assert.All(
            turns.Zip(turns.Skip(1)),
            pair => Assert.True(pair.Second < 0.95f * pair.First, string.Join(", ", turns))
        );
    }

    [Fact]
    public void ACrashDentsTheShellInBothProfilesUntilItIsRepaired()
    {
        using var trial = new CarTrial(6);
        var shells = trial.Car.Owner.FindChild("Body/Shell")!.FindAllBelow<Model>();
        // These are copies of the vertices, so later dents cannot alter them, and a repair has to
        // bring back exactly the same values.
        var whole = shells.ConvertAll(shell => shell.Mesh.Vertices.ToArray());
        bool IsWhole(int shell) => shells[shell].Mesh.Vertices.ToArray().SequenceEqual(whole[shell]);

        trial.StandAt(TestGroundLayout.Wall.RunUp).SpeedUpTo(100);
        trial.Game.RunUntil(() => !trial.Car.repaired).Hold(Control.Gas, false).RunFor(2);
        Assert.False(IsWhole(0) || IsWhole(1));
        // The car must still be on the near side of the wall, not through it.
        Assert.True(trial.Car.Owner.Position.Z < TestGroundLayout.Wall.Foot.Z);

        trial.Car.repairNow = true;
        trial.Game.RunUntil(() => IsWhole(0) && IsWhole(1));
    }

    /// <summary>
    /// Names count from 1, so index 7 is Car8. A stored index outside the garage falls back to the
    /// first car.
    /// </summary>
    [Theory]
    [InlineData(-1, "Car1")]
    [InlineData(7, "Car8")]
    [InlineData(8, "Car1")]
    public void TheStoredChoicePicksTheCar(int stored, string expected)
    {
        using var trial = new CarTrial(stored);
        Assert.Equal(expected, trial.Car.Owner.Name);
    }

    [Fact]
    public void AFullGridFitsTheSoftwareBudgetAndRivalsStayRivals()
    {
        using var game = TestGame.Start(scene =>
        {
            scene.World.Graphics.Profile = GraphicsProfile.Software;
            scene.Add(new DVK_SceneManager4QX());
            scene.Add(new SceneObject("Camera") { Position = new(0, 2, -7) }.With(new Camera()));
            scene.Add(CarBuilder.Player(Garage.Cars[7], scene.World).Owner);
            // Rivals stand 6 apart in Z, the odd ones at X = 3 and the even ones at -3, ahead of
            // the camera.
            for (int i = 1; i <= 5; i++)
                scene.Add(CarBuilder.Rival(Garage.Cars[i], scene.World).Owner).Position = new(i % 2 * 6 - 3, 0, 6 * i);
        });
        game.RunFor(0.1f);
        Assert.Equal("Car8", DVK_SceneManager4QX.Instance.activePlayerVehicle?.Owner.Name);

        var list = new DrawList();
        list.Fill(game.Get<Camera>());
        // The lower bounds keep an empty list from passing as a cheap one.
        Assert.InRange(list.Count, 30, 100);
        Assert.InRange(Enumerable.Range(0, list.Count).Sum(item => list[item].Mesh.TriangleCount), 1, 15_000);
    }

    /// <summary>Level ground without end, high above the test ground.</summary>
    private static BoxCollider AddPlain(CarTrial trial) =>
        trial
            .Game.World.Scene.Add(new SceneObject("Plain") { Position = new(0, OnThePlain.Position.Y - 1, 0) })
            .Add(new BoxCollider { Size = new(6000, 2, 6000) });
}
