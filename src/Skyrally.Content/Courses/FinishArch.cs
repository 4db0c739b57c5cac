/*
 * Builds one scene object at the given pose from a chequered mesh and the linked parts of a
 * gantry, all with the same draw distance.
 */
using Skyrally.Content.Circuits;
using Skyrally.Content.Environments;
using Skyrally.Content.Environments.Roads;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Courses;

/// <summary>The chequered line on the road and the banner over it.</summary>
internal static class FinishArch
{
    private const float SeenFromMetres = 500;
    private const int Squares = 18;

    public static SceneObject Build(CircuitPlan plan, Pose pose)
    {
        // The square's size follows from the road's width, so the count stays fixed: a half-width
        // of 9 gives 18 squares of 1.
        var line = new MeshBuilder().Chequers(Squares, rows: 3, size: 2 * plan.HalfWidth / Squares);
        var arch = new SceneObject("Finish arch") { Pose = pose };
        arch.Add(new Model(line.Build(), Materials.Marking) { DrawDistance = SeenFromMetres, CastsShadow = false });
        var gantry = Signs.Gantry(2 * plan.WallOffset + 2, boardWidth: 11, new Legend("FINISH", 0xE23B32));
        // Parts are chained through Attachment and each carries its own material, so each becomes
        // a separate model.
        for (var part = gantry; part is not null; part = part.Attachment)
            arch.Add(new Model(part.Near, part.Material) { DrawDistance = SeenFromMetres });
        return arch;
    }
}
