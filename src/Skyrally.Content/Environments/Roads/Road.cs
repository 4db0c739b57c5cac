using Skyrally.Content.Modelling;
using Skyrally.Content.Props;

namespace Skyrally.Content.Environments.Roads;

/// <summary>
/// Asphalt along a spline, cut into straight pieces. What is drawn, what is driven on and all that is painted on it
/// follow the same pieces, so they never part.
/// </summary>
public sealed class Road
{
    public const float LaneMetres = 4;
    public const float ShoulderMetres = 1;

    /// <summary>Long things are added to the scenery in lengths of this many metres, to be culled one by one.</summary>
    private const float StretchMetres = 100;

    /// <summary>The brightness of the middle of a lane, which tyres and oil have darkened.</summary>
    private const float WornBrightness = 0.88f;

    private readonly float[] stations;
    private readonly Pose[] frames;

    public Road(Spline path, int lanes)
    {
        (Path, Lanes) = (path, lanes);
        stations = path.Stations();
        frames = Array.ConvertAll(stations, path.At);
    }

    public Spline Path { get; }
    public int Lanes { get; }
    public float Length => Path.Length;

    /// <summary>From the middle to the edge of the asphalt.</summary>
    public float HalfWidth => Lanes * LaneMetres / 2 + ShoulderMetres;

    /// <summary>The frame on the surface at a distance along the road, some metres right of its middle.</summary>
    public Pose At(float distance, float right = 0) =>
        Spline
            .Between(frames, stations, Path.IsClosed ? Scalar.Wrap(distance, Length) : distance)
            .Moved(new(right, 0, 0));

    /// <summary>The frames of the joints between two distances, and of those two. A closed road may be overrun by a lap.</summary>
    public Pose[] Frames(float from, float to, float right = 0)
    {
        List<Pose> found = [At(from, right)];
        for (float lap = 0; lap < to; lap += Length)
        for (int i = 1; i < stations.Length; i++)
            if (lap + stations[i] > from && lap + stations[i] < to)
                found.Add(frames[i].Moved(new(right, 0, 0)));
        return [.. found, At(to, right)];
    }

    /// <summary>Divides a long run into equal stretches that are short enough to cull.</summary>
    public static IEnumerable<(float From, float To)> Stretches(float from, float to)
    {
        int count = (int)MathF.Ceiling((to - from) / StretchMetres);
        for (int i = 0; i < count; i++)
            yield return (from + (to - from) * i / count, from + (to - from) * (i + 1) / count);
    }

    /// <summary>Lays the asphalt and its verges.</summary>
    public void Pave(Scenery scenery)
    {
        Vector2[] left = [new(-HalfWidth - Paving.VergeMetres, -Paving.VergeDrop), new(-HalfWidth, 0)];
        Vector2[] right = [new(HalfWidth, 0), new(HalfWidth + Paving.VergeMetres, -Paving.VergeDrop)];
        scenery.Solid(Surfaces.Asphalt).Sweep(frames, [left[1], right[0]]);
        scenery.Solid(scenery.Biome.Soil).Sweep(frames, left).Sweep(frames, right);
        var across = new (float, Rgba)[2 * Lanes + 1];
        for (int i = 0; i < across.Length; i++)
            across[i] = (
                i % (2 * Lanes) == 0 ? MathF.Sign(i - Lanes) * HalfWidth : (i - Lanes) * LaneMetres / 2,
                Paving.Asphalt * (i % 2 == 1 ? WornBrightness : 1)
            );
        foreach (var (from, to) in Stretches(0, Length))
        {
            var stretch = Frames(from, to);
            var mesh = new MeshBuilder().Tiled(Paving.GritMetres).Smooth();
            mesh.Paint(scenery.Biome.Verge).Sweep(stretch, left).Sweep(stretch, right);
            AddAsphalt(mesh, stretch, across);
            scenery.Add(new Prop(mesh.Build()) { Material = Materials.Paving });
        }
    }

    /// <summary>Sweeps a strip whose colour blends between some points across it, given from left to right.</summary>
    public static void AddAsphalt(MeshBuilder mesh, Pose[] stretch, (float Right, Rgba Colour)[] across)
    {
        int points = across.Length;
        for (int row = 0; row < stretch.Length; row++)
        for (int point = 0; point < points; point++)
        {
            var (right, colour) = across[point];
            int index = mesh.AddVertex(stretch[row].PointToWorld(new(right, 0, 0)), stretch[row].Up, colour);
            if (row == 0 || point == 0)
                continue;
            mesh.AddTriangle(index - points - 1, index - 1, index);
            mesh.AddTriangle(index - points - 1, index, index - points);
        }
    }
}
