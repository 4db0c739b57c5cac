using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Rivals;
using Skyrally.Content.Courses;
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Finish;
using Skyrally.Game.VehicleSupport.ComputerDrivers;

namespace Skyrally.Content.Stunts;

/// <summary>A straight deck in the sky, with all that the rules need to run a stunt level on it.</summary>
public sealed class StuntCourse
{
    private readonly Route route = new(new([new(0, 0, 0), new(0, 0, 450), new(0, 0, 900)]), 10);

    public StuntCourse(int level)
    {
        Name = $"Deck {level + 1}";
        Waypoints = route.Waypoints(Enumerable.Range(2, 12).Select(i => new Stretch(i * 60, i * 60 + 2)));
        PlayerStart = Root.AddChild(new SceneObject("Player's place") { Pose = route.At(20) });
        Finish = route.Line("Finish", 705).Add(new Finish_Multiplayer());
        Vector3 size = new(20, 1, 900);
        Root.With(route.Ground())
            .WithChildren(
                Waypoints.Owner,
                Finish.Owner,
                route.Line("Win flag", 700, Tags.WinFlag),
                new SceneObject("Deck") { LocalPosition = new(0, -0.5f, 450) }.With(
                    new BoxCollider { Size = size },
                    new Model(new MeshBuilder().Box(Vector3.Zero, size).Build(), Materials.Plain)
                ),
                new SceneObject("Abyss") { LocalPosition = new(0, -40, 450), Tag = Tags.Fails }.With(
                    new BoxCollider { IsTrigger = true, Size = new(2000, 30, 2000) }
                )
            );
    }

    public string Name { get; }
    public SceneObject Root { get; } = new("Course");
    public DVK_AIWaypointsContainer4QX Waypoints { get; }
    public Finish_Multiplayer Finish { get; }

    /// <summary>On the ground.</summary>
    public SceneObject PlayerStart { get; }

    /// <summary>The rivals on the grid: hidden, and in no scene yet.</summary>
    public List<SceneObject> BuildRivals(CarSpec player, World world) =>
        [
            .. RivalCars.All.Select(
                (_, i) =>
                {
                    var progress = RivalCars.Build(i, player, world);
                    progress.CurrentIndex = PlayerStart;
                    progress.Owner.Pose = Chassis.Standing(route.At(26 + 5 * i, i % 2 * 8 - 4));
                    progress.Owner.Get<DVK_AICarController4QX>().waypointsContainer = Waypoints;
                    return progress.Owner;
                }
            ),
        ];
}
