using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Environments;

/// <summary>The few materials that all scenery shares, so that it merges well. Colour comes from the vertices.</summary>
public static class Materials
{
    public static Material Plain { get; } = new();

    /// <summary>Lines and patterns that lie on another surface.</summary>
    public static Material Marking { get; } = new() { IsDecal = true };

    /// <summary>Stands in for the shadow map where there is none.</summary>
    public static Material Shadow { get; } =
        new()
        {
            Blend = Blend.Alpha,
            IsLit = false,
            IsDecal = true,
        };

    /// <summary>A fine grit, for asphalt.</summary>
    public static Material Paving { get; } = new() { Texture = Grain(128, grit: 0.13f, mottle: 0.04f) };

    /// <summary>A soft mottle, for grass, sand and snow.</summary>
    public static Material Ground { get; } = new() { Texture = Grain(128, grit: 0.06f, mottle: 0.1f) };

    private static Texture Grain(int size, float grit, float mottle)
    {
        return new Texture(size, size) { Repeats = true }.Fill(uv =>
        {
            float speckle = Noise.Speckle((int)(uv.X * size), (int)(uv.Y * size));
            return Rgba.White * (1 - grit * speckle - mottle * (Blotches(uv, 6) + Blotches(uv, 19)) / 2);
        });

        // Unlike the engine's noise, this tiles.
        static float Blotches(Vector2 uv, int cells)
        {
            var (x, y) = ((int)(uv.X * cells), (int)(uv.Y * cells));
            float u = uv.X * cells - x;
            return Scalar.Lerp(Row(y), Row((y + 1) % cells), uv.Y * cells - y);

            float Row(int row) =>
                Scalar.Lerp(Noise.Speckle(x, row, cells), Noise.Speckle((x + 1) % cells, row, cells), u);
        }
    }
}
