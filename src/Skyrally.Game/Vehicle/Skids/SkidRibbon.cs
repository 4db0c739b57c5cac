using Skyrally.Engine.Graphics;

namespace Skyrally.Game.Vehicle.Skids;

/// <summary>
/// Tyre marks as one mesh, made from a ring of sections in which the newest replace the oldest. It draws through the
/// <see cref="Model"/> on its object.
/// </summary>
public abstract class SkidRibbon : Component
{
    /// <summary>Stands for the section before the first of a streak.</summary>
    public const int NoSection = -1;

    public int maxMarks = 1024;
    public float markWidth = 0.275f;
    public float groundOffset = 0.02f;

    /// <summary>Sections ever added.</summary>
    public int numMarks;

    private readonly Mesh mesh = new();
    private markSection[] skidmarks = [];
    private bool updated;

    /// <summary>Continues a streak, and gives the index to pass as <paramref name="lastIndex"/> next time.</summary>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int lastIndex)
    {
        if (intensity < 0)
            return NoSection;
        if (lastIndex > 0 && IsTooNear(pos, Section(lastIndex).pos))
            return lastIndex;

        ref var section = ref Section(numMarks);
        section = new()
        {
            pos = pos + normal * groundOffset,
            normal = normal,
            intensity = MathF.Min(intensity, 1),
            lastIndex = lastIndex,
        };
        if (lastIndex != NoSection)
        {
            ref var previous = ref Section(lastIndex);
            var toEdge = Vector3.Cross(section.pos - previous.pos, normal).Normalized() * markWidth / 2;
            (section.posl, section.posr) = (section.pos + toEdge, section.pos - toEdge);
            if (previous.lastIndex == NoSection)
                (previous.posl, previous.posr) = (section.posl, section.posr);
        }
        updated = true;
        return numMarks++;
    }

    /// <summary>Whether a point is too near its streak's last section to be worth another.</summary>
    protected virtual bool IsTooNear(Vector3 point, Vector3 previous) => false;

    protected override void OnCreated()
    {
        skidmarks = new markSection[maxMarks];
        Owner.Get<Model>().Mesh = mesh;
    }

    // The vertices are world positions.
    protected override void OnStarted() => Owner.Position = Vector3.Zero;

    protected override void OnLateFrame()
    {
        if (!updated)
            return;
        updated = false;
        int used = Math.Min(numMarks, maxMarks);
        mesh.Resize(4 * used, 6 * used);
        int quads = 0;
        foreach (ref var section in skidmarks.AsSpan(0, used))
            if (section.lastIndex != NoSection && section.lastIndex > numMarks - maxMarks)
                WriteQuad(quads++, Section(section.lastIndex), section);
        mesh.Resize(4 * quads, 6 * quads);
        mesh.Commit();
    }

    private ref markSection Section(int index) => ref skidmarks[index % maxMarks];

    private void WriteQuad(int quad, in markSection from, in markSection to)
    {
        int first = 4 * quad;
        mesh.Vertices[first] = from.Corner(from.posl, new(0, 0));
        mesh.Vertices[first + 1] = from.Corner(from.posr, new(1, 0));
        mesh.Vertices[first + 2] = to.Corner(to.posl, new(0, 1));
        mesh.Vertices[first + 3] = to.Corner(to.posr, new(1, 1));
        ReadOnlySpan<int> corners = [first, first + 2, first + 1, first + 2, first + 3, first + 1];
        corners.CopyTo(mesh.Indices[(6 * quad)..]);
    }

    private struct markSection
    {
        public Vector3 pos;
        public Vector3 normal;
        public Vector3 posl;
        public Vector3 posr;
        public float intensity;
        public int lastIndex;

        public readonly Vertex Corner(Vector3 position, Vector2 uv) =>
            new(position, normal, Rgba.Black.WithAlpha(intensity), uv);
    }
}
