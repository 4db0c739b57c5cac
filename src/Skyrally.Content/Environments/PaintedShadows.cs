using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Environments;

/// <summary>The shadows of props as shapes on the ground, for the profile that has no shadow map.</summary>
public sealed class PaintedShadows(Biome biome, Landscape land)
{
    private const float ChunkMetres = 100;
    private const float DrawMetres = 130;

    /// <summary>Just enough to lie on a road as well as on the ground beside it.</summary>
    private const float Lift = Landscape.Sink + 0.03f;

    private static readonly Rgba Shade = Rgba.Hex(0x0C1C38, 0.42f);

    private readonly Vector3 sunlight = biome.SunRotation.Turn(Vectors.Forward);
    private readonly Dictionary<(int X, int Z), List<(Vector3[] Corners, Matrix4x4 Matrix)>> chunks = [];

    /// <summary>Adds the shadow of a convex shape that stands on the ground at the matrix's origin.</summary>
    public void Add(Vector3[] corners, in Matrix4x4 matrix)
    {
        var key = ((int)MathF.Floor(matrix.M41 / ChunkMetres), (int)MathF.Floor(matrix.M43 / ChunkMetres));
        if (!chunks.TryGetValue(key, out var chunk))
            chunks[key] = chunk = [];
        chunk.Add((corners, matrix));
    }

    public Model[] Build()
    {
        var all = chunks.Values.ToArray();
        var models = new Model[all.Length];
        Parallel.For(
            0,
            all.Length,
            i =>
            {
                var mesh = new MeshBuilder().Paint(Shade);
                foreach (var (corners, matrix) in all[i])
                    mesh.Face(Cast(corners, matrix));
                models[i] = new(mesh.Build(), Materials.Shadow)
                {
                    OnlyIn = GraphicsProfile.Software,
                    DrawDistance = DrawMetres,
                };
            }
        );
        return models;
    }

    private Vector3[] Cast(Vector3[] corners, in Matrix4x4 matrix)
    {
        var spots = new Vector2[corners.Length];
        for (int i = 0; i < spots.Length; i++)
        {
            var corner = Vector3.Transform(corners[i], matrix);
            spots[i] = (corner - sunlight * (MathF.Max(corner.Y - matrix.M42, 0) / sunlight.Y)).Plan();
        }
        return [.. Outlines.Hull(spots).Select(spot => spot.AtHeight(land.HeightAt(spot) + Lift))];
    }
}
