/*
 * Checks the circuits twice over: as plans, by sampling the path of each one, and as built tracks
 * in a running game. The plan test needs no game. The other two build the last plan through Start,
 * then probe it with rays or throw a car at its walls. Distances along the path are in metres.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Circuits;
using Skyrally.Content.Environments;
using Skyrally.Engine.Physics;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.Content;

public sealed class CircuitTests
{
    private const float StepMetres = 10;
    /// <summary>
    /// In metres per second: 240 km/h is about 66.7.
    /// </summary>
    private const float TopSpeed = 240 / 3.6f;

    public static TheoryData<int> Tracks => [.. Enumerable.Range(0, CircuitPlans.All.Count)];

    [Theory, MemberData(nameof(Tracks))]
    public void APlanCanBeRacedFlatOutAndKeepsClearOfItself(int track)
    {
        var plan = CircuitPlans.At(track);
        // At top speed a lap takes about 50 seconds: 50 * 66.7 - 20 is about 3313 m at the least.
        Assert.InRange(plan.Length, 50 * TopSpeed - 20, 3500);
        foreach (
            var frame in plan.Path.Frames(-CircuitPlan.StartStraightMetres, CircuitPlan.StartStraightMetres, StepMetres)
        )
            Assert.True(MathF.Abs(frame.Position.X) + MathF.Abs(frame.Position.Y) < 0.02f, $"Start bends at {frame}");

        var frames = plan.Path.Frames(0, plan.Length, StepMetres);
        for (int i = 1; i < frames.Length; i++)
        {
            Assert.InRange(MathF.Abs(plan.Path.Curvature(i * StepMetres)), 0, 1 / 75f);
            Assert.InRange(frames[i].Forward.Y, -0.07f, 0.07f);
            // The loss of slope per metre times the speed squared is the upward acceleration. A
            // drop of 0.01 over 10 m gives 0.001 * 4444, about 4.4, which just passes.
            float lift = (frames[i - 1].Forward.Y - frames[i].Forward.Y) / StepMetres * TopSpeed * TopSpeed;
            Assert.True(lift < 5, $"The crest at {i * StepMetres} m lifts a car by {lift} m/s²");
            // Neighbours within 20 steps are skipped, also across the lap's join. With 340 frames
            // and i at 5, j runs from 25 to 324.
            for (int j = i + 20; j < Math.Min(frames.Length, frames.Length + i - 20); j++)
                Assert.True(Vector3.Distance(frames[i].Position, frames[j].Position) > 100, $"{i} is too near {j}");
        }
    }

    [Fact]
    public void TheFloorReachesFromWallToWallAndTheWallsHaveNoGap()
    {
        var plan = CircuitPlans.All[^1];
        using var game = Start(plan);
        foreach (var frame in plan.Path.Frames(0, plan.Length, 3))
        foreach (int side in (int[])[-1, 1])
        {
            var edge = frame.PointToWorld(new(side * (plan.WallOffset - 0.3f), 0, 0));
            // The ray starts 1 m above the edge and may reach only 0.15 m below it, so a sunken
            // floor fails as a hole does.
            Assert.True(game.World.Physics.CastRay(edge + Vectors.Up, -Vectors.Up, 1.15f, out var floor));
            Assert.Same(Surfaces.Asphalt, floor.Collider.Surface);
            foreach (float height in (float[])[0.3f, 20])
                Assert.True(game.World.Physics.CastRay(edge + Vectors.Up * height, frame.Right * side, 0.5f, out _));
        }
    }

    [Fact]
    public void ACarThrownAtAWallAtTopSpeedStaysOnTheTrack()
    {
        var plan = CircuitPlans.All[^1];
        using var game = Start(plan);
        var car = CarBuilder.Player(Garage.At(0), game.World).Owner;
        game.Get<MeshCollider>().Owner.AddChild(car);
        foreach (var bend in plan.Bends)
        foreach (float degrees in (float[])[15, -50, 90])
        {
            var road = plan.Road.At(bend.Apex);
            // One car serves all the throws, so its pose and both velocities are set afresh each
            // time. At 90 degrees it heads straight across the road.
            car.Pose = Chassis.Standing(road with { Rotation = road.Rotation * Rotations.Yaw(degrees) });
            (car.Get<Body>().Velocity, car.Get<Body>().AngularVelocity) = (car.Forward * TopSpeed, default);
            game.RunFor(2);
            // In the frame of the nearest path point, X is the distance from the centre line and Y
            // the height, which shows a car that fell through or flew out.
            var offset = plan.Path.At(plan.Path.Nearest(car.Position)).PointToLocal(car.Position);
            Assert.True(
                MathF.Abs(offset.X) < plan.WallOffset && offset.Y is > 0 and < 3,
                $"{bend} {degrees}: {offset}"
            );
        }
    }

    private static TestGame Start(CircuitPlan plan)
    {
        // The scene has to be in the catalogue under the plan's name, because the game is started
        // by that name.
        var stage = new SceneDefinition(int.MaxValue, plan.Name, scene => scene.Add(Circuit.Build(plan).Track));
        return TestGame.Start(plan.Name, null, new() { Prepare = made => made.World.Catalogue.Add(stage) });
    }
}
