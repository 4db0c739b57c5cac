/*
 * Builds one object that holds two models for each bend: the boards round its outside and the
 * arrows painted on the road before it. Build walks the plan's bends and picks one colour by
 * radius for both models. AddBoard draws only a board that points right, and the transforms opened
 * round the call mirror it for a bend whose Side is -1.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Environments.Roads;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Circuits.Trackside;

/// <summary>Tells a driver which way each bend goes: by arrows on the road before it, and by boards round its outside.</summary>
internal static class DirectionArrows
{
    private const float BoardSpacing = 19;
    private const float DrawMetres = 300;
    private const int RoadArrows = 3;
    private const float RoadArrowSpacing = 16;

    /// <summary>Bends tighter than this many metres are marked in red.</summary>
    private const float TightRadius = 100;

    public static SceneObject Build(CircuitSite site)
    {
        var root = new SceneObject("Arrows");
        foreach (var bend in site.Plan.Bends)
        {
            var colour = Coat.Glowing(bend.Radius < TightRadius ? 0xFF5238 : Signs.Amber);
            var boards = new MeshBuilder();
            // Boards keep one spacing clear of both ends: a 60 m bend gets them 19 m and 38 m in,
            // and one of 38 m or less gets none.
            for (float at = bend.From + BoardSpacing; at < bend.To - BoardSpacing; at += BoardSpacing)
                using (boards.At(site.Beside(at, -bend.Side, behindWall: 1.9f)))
                using (boards.At(Vector3.Zero, new(0, -bend.Side * 32, 0), new(bend.Side, 1, 1)))
                    AddBoard(boards, colour);
            root.Add(new Model(boards.Build(), Materials.Plain) { DrawDistance = DrawMetres });

            var paint = new MeshBuilder().Paint(colour with { Finish = Finish.Of(glow: 0.4f) });
            // Arrows lie where the bend starts and 16 m and 32 m before it, raised 2 cm so that
            // they do not flicker against the asphalt. The turn is the innermost transform, so
            // each chevron is angled first and then stretched along the road.
            for (int i = 0; i < RoadArrows; i++)
                using (paint.At(site.Road.At(bend.From - i * RoadArrowSpacing).Moved(Vectors.Up * 0.02f)))
                using (paint.At(Vector3.Zero, scale: new(1, 1, 1.7f)))
                using (paint.At(Vector3.Zero, new(0, bend.Side * 35, 0)))
                    paint.Chevron(Vectors.Forward * 1.2f, 3);
            root.Add(
                new Model(paint.Build(), Materials.Marking) { DrawDistance = DrawMetres / 3, CastsShadow = false }
            );
        }
        return root;
    }

    /// <summary>One that points to the right.</summary>
    private static void AddBoard(MeshBuilder mesh, Coat colour)
    {
        const float height = 2.3f;
        mesh.Paint(0x7C8490).Cylinder(Vectors.Up * -2, Vectors.Up * 1.4f, 0.14f, 3, capped: false);
        mesh.Paint(Signs.Navy).Box(Vectors.Up * height, new(3.4f, 2, 0.12f)).Paint(colour);
        // The panel's front is at z -0.06, so chevrons at -0.12 stand clear of it. They take the
        // colour painted last.
        foreach (float tip in (ReadOnlySpan<float>)[0.05f, 1.45f])
            using (mesh.At(new(tip, height, -0.12f), new(0, 0, -90)))
            using (mesh.At(Vector3.Zero, new(-90, 0, 0)))
                mesh.Chevron(Vector3.Zero, 1.7f);
    }
}
