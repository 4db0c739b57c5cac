using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Engine.Graphics;
using Skyrally.Game.RaceModes.Hud;
using Skyrally.Game.RaceModes.TrackHelpers;

namespace Skyrally.Content.Circuits.Trackside;

/// <summary>
/// Outside the first bends, where the cars come straight at them: a television camera that follows the player, and a
/// board that turns to the race's camera. Beside the grid, a camera that looks at the cars lined up.
/// </summary>
internal static class TrackCrew
{
    private const float SeenFromMetres = 300;
    private const float ClearingMetres = 1.5f;
    private const float LookoutStep = 8;
    private const float HeadHeight = 2.1f;

    /// <summary>Larger than life, to be made out at racing speed.</summary>
    private const float CameraScale = 1.6f;
    private const float BoardHeight = 3.4f;
    private static readonly Vector2 BoardSize = new(4.2f, 1.4f);

    /// <summary>Beyond the pit wall, and a little ahead of the pole.</summary>
    private const float GridCameraOutside = 1.6f;
    private const float GridCameraAhead = 4;

    /// <summary>Degrees of yaw: across the grid at the pole, or back along the whole grid on the middle three circuits.</summary>
    private const float AcrossTheGrid = 90;
    private const float AlongTheGrid = 150;

    /// <summary>Each stands on the first clear ground before its bend, or nowhere.</summary>
    public static IEnumerable<SceneObject> Build(CircuitSite site)
    {
        var bends = site.Plan.Bends;
        if (Lookout(site, bends[0]) is { } camera)
            yield return TelevisionCamera(camera);
        if (bends.Count > 1 && Lookout(site, bends[1]) is { } board)
            yield return Board(board);
        yield return GridCamera(site.Plan);
    }

    private static SceneObject GridCamera(CircuitPlan plan)
    {
        var pole = plan.GridPose(0).Position;
        var place = new Vector3(-plan.WallOffset - GridCameraOutside, 0, pole.Z + GridCameraAhead);
        var camera = TelevisionCamera(new(place), followsPlayer: false);
        camera.Name = "Grid camera";
        camera.Rotation = Rotations.Yaw(AcrossTheGrid);
        return camera.With(new TestRotation { Rotation = AlongTheGrid });
    }

    private static Pose? Lookout(CircuitSite site, Bend bend)
    {
        for (float back = 0; back < 5 * LookoutStep; back += LookoutStep)
            if (site.Claim(bend.From - back, -bend.Side, ClearingMetres) is { } pose)
                return pose;
        return null;
    }

    private static SceneObject TelevisionCamera(Pose place, bool followsPlayer = true)
    {
        var legs = new MeshBuilder().Paint(0x3A404C);
        for (int i = 0; i < 3; i++)
        {
            float angle = i * MathF.Tau / 3;
            var foot = new Vector3(MathF.Cos(angle), -0.3f, MathF.Sin(angle)) * 0.8f;
            legs.Cylinder(foot with { Y = -0.3f }, Vectors.Up * (HeadHeight - 0.15f), 0.05f, 5);
        }
        // A broadcast camera: a pale body that reads against the pits, a long lens under a hood, a viewfinder on the
        // operator's side, a carrying handle, a red light that shows it is live, and a pan bar behind.
        var body = new MeshBuilder()
            .Paint(Coat.Glossy(0xDDE1E7, 0.5f))
            .Box(new(0, 0.1f, -0.15f), new(0.42f, 0.48f, 0.8f))
            .Paint(0x20242C)
            .Box(new(0, -0.16f, -0.1f), new(0.46f, 0.06f, 0.9f))
            .Cylinder(new(0, 0.08f, 0.25f), new(0, 0.08f, 0.85f), 0.15f, 12, endRadius: 0.19f)
            .Cylinder(new(0, 0.08f, 0.85f), new(0, 0.08f, 1.05f), 0.24f, 12)
            .Paint(Coat.Glossy(0x1E3A66, 0.9f))
            .Cylinder(new(0, 0.08f, 1.05f), new(0, 0.08f, 1.07f), 0.2f, 12)
            .Paint(0x2A2F38)
            .Box(new(0, 0.42f, -0.1f), new(0.08f, 0.06f, 0.55f))
            .Box(new(0, 0.38f, 0.12f), new(0.08f, 0.1f, 0.06f))
            .Box(new(0, 0.38f, -0.32f), new(0.08f, 0.1f, 0.06f))
            .Box(new(-0.32f, 0.22f, 0.05f), new(0.2f, 0.18f, 0.28f))
            .Cylinder(new(0, -0.1f, -0.5f), new(0, -0.25f, -1.1f), 0.03f, 5)
            .Paint(Coat.Glowing(0xFF3B30))
            .Box(new(0.12f, 0.36f, 0.2f), new(0.08f, 0.06f, 0.08f))
            .Paint(Signs.Amber)
            .Box(new(0.215f, 0.12f, -0.15f), new(0.01f, 0.12f, 0.5f))
            .Paint(0x3A404C)
            .Cylinder(new(0, -0.3f, -0.1f), new(0, -0.18f, -0.1f), 0.14f, 8);
        var head = new SceneObject("Head") { LocalPosition = Vectors.Up * HeadHeight }.With(
            new Model(body.Build(), Materials.Plain) { DrawDistance = SeenFromMetres }
        );
        if (followsPlayer)
            head.Add(new LookAtCamera());
        return new SceneObject("Television camera") { Position = place.Position, LocalScale = new(CameraScale) }
            .With(new Model(legs.Build(), Materials.Plain) { DrawDistance = SeenFromMetres })
            .WithChildren(head);
    }

    private static SceneObject Board(Pose place)
    {
        var pole = new MeshBuilder().Paint(0x9AA3B0).Cylinder(Vectors.Up * -1, Vectors.Up * BoardHeight, 0.12f, 6);
        var frame = new MeshBuilder()
            .Paint(Signs.Amber)
            .Box(Vector3.Zero, new(BoardSize.X + 0.3f, BoardSize.Y + 0.3f, 0.12f));
        var face = Signs.Face(new Legend("SKYRALLY"), Vectors.Forward * 0.07f, BoardSize, yawDegrees: 180);
        var turning = new SceneObject("Turning board")
        {
            LocalPosition = Vectors.Up * (BoardHeight + BoardSize.Y / 2),
        }.With(
            new Model(frame.Build(), Materials.Plain) { DrawDistance = SeenFromMetres },
            new Model(face.Near, face.Material) { DrawDistance = SeenFromMetres, CastsShadow = false },
            new LockAtCamera()
        );
        return new SceneObject("Board") { Position = place.Position }
            .With(new Model(pole.Build(), Materials.Plain) { DrawDistance = SeenFromMetres })
            .WithChildren(turning);
    }
}
