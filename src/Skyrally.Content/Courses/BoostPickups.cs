/*
 * Makes boost pickups and chooses where a circuit has them. Along picks the bends followed by a
 * long enough straight and calls At for each, which can also place a single pickup at any pose on
 * the ground. Each pickup is a fixed trigger box and ring, with a child that spins and carries the
 * tilted bottle. The two meshes are built on first use and shared by all pickups.
 */
using Skyrally.Content.Circuits;
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;

namespace Skyrally.Content.Courses;

/// <summary>Spinning nitro bottles, each in a ring of light.</summary>
public static class BoostPickups
{
    private const uint Cyan = 0x35D6FF;
    private const float SeenFromMetres = 260;
    private const float RingRadius = 1.25f;

    /// <summary>A boost is only offered with this much straight road to spend it on.</summary>
    private const float LeastStraightMetres = 110;
    private const float AfterBendMetres = 20;
    private const float OffCentreMetres = 3;

    internal static Mesh Bottle =>
        field ??= new MeshBuilder()
            .Smooth()
            .Paint(new Coat(Rgba.Hex(0x1E78FF), Finish.Of(gloss: 1, glow: 0.5f)))
            .Lathe([new(0, -0.8f), new(0.34f, -0.75f), new(0.34f, 0.3f), new(0.12f, 0.62f), new(0, 0.62f)], 8)
            .Paint(new Coat(Rgba.White, Finish.Of(glow: 0.6f)))
            .Cylinder(new(0, -0.35f, 0), new(0, 0.05f, 0), 0.36f, 8, capped: false)
            .Box(new(0, 0.72f, 0), new(0.42f, 0.2f, 0.18f))
            .Build();

    private static Mesh Ring => field ??= BuildRing();

    /// <summary>One where each long straight of a circuit begins, on the outside of the bend before it.</summary>
    public static IEnumerable<SceneObject> Along(CircuitPlan plan) =>
        plan
            .Bends.Where(
                (bend, i) =>
                    Scalar.Wrap(plan.Bends[(i + 1) % plan.Bends.Count].From - bend.To, plan.Length)
                    > LeastStraightMetres
            )
            .Select(bend => At(plan.Path.At(bend.To + AfterBendMetres, -bend.Side * OffCentreMetres)));

    public static SceneObject At(Pose ground)
    {
        // The centre is raised by the ring's radius and 15 cm, which keeps the ring off the road.
        // The trigger is 3.75 m across against the ring's 2.5 m, so a near miss still counts.
        var pickup = new SceneObject("Boost")
        {
            Pose = ground.Moved(Vectors.Up * (RingRadius + 0.15f)),
            Tag = Tags.Boost,
            Layer = PhysicsSystem.IgnoreRaycastLayer,
        }.With(new BoxCollider { IsTrigger = true, Size = new(3 * RingRadius) }, Shown(Ring));
        pickup.Add(new HeardWhenTaken(RaceSounds.BoostPickup));
        var spinner = pickup.AddChild("Spinner").With(new Turning { DegreesPerSecond = new(0, 180, 0) });
        // The tilt is on the child, not the spinner, so the bottle leans as it is carried round an
        // upright axis.
        spinner.AddChild("Bottle").With(Shown(Bottle)).LocalAngles = new(0, 0, 25);
        return pickup;
    }

    private static Model Shown(Mesh mesh) =>
        new(mesh, Materials.Plain) { DrawDistance = SeenFromMetres, CastsShadow = false };

    private static Mesh BuildRing()
    {
        var mesh = new MeshBuilder().Paint(Coat.Glowing(Cyan));
        var corners = Outlines.Circle(RingRadius, 12);
        // The remainder joins the last corner to the first and closes the ring.
        for (int i = 0; i < corners.Length; i++)
            mesh.Cylinder(new(corners[i], 0), new(corners[(i + 1) % corners.Length], 0), 0.11f, 3, capped: false);
        return mesh.Build();
    }
}
