using Skyrally.Engine.Graphics;

namespace Skyrally.Desktop.Rendering;

/// <summary>
/// Draws a speck with every kind of material. Drivers finish compiling a shader only when it is first drawn with, and
/// that must not be when the first spark flies in a race.
/// </summary>
internal sealed class ShaderRehearsal
{
    private const int TextureSize = 4;

    private readonly Queue<(Material Material, Shading Shading)> waiting = [];
    private readonly Mesh speck = new([Corner(0, 0), Corner(0, 1), Corner(1, 0)], [0, 1, 2]);

    public ShaderRehearsal(GraphicsProfile profile)
    {
        const Shading Fine = Shading.Lit | Shading.PerPixel;
        Shading[] lightings = [Shading.Plain, Fine | Shading.Glossy, Fine];
        if (profile == GraphicsProfile.Software)
            lightings = [.. lightings, Shading.Lit, Shading.Lit | Shading.Glossy];
        Texture?[] textures = [null, new(TextureSize, TextureSize), new(TextureSize, TextureSize) { Repeats = true }];

        foreach (var lighting in lightings)
        foreach (var texture in textures)
        {
            var shading = texture is null ? lighting : lighting | Shading.Textured;
            waiting.Enqueue((new() { Texture = texture }, shading));
            waiting.Enqueue((new() { Texture = texture, Blend = Blend.Alpha }, shading | Shading.Blended));
        }
    }

    public bool IsOver => waiting.Count == 0;

    /// <summary>Rehearses one more material, in a picture that is about to be cleared.</summary>
    public void Step(Gpu gpu, SurfacePainter painter)
    {
        var (material, shading) = waiting.Dequeue();
        painter.Begin(Vector3.Zero, isFlipped: false);
        painter.Draw(new(speck, material, Matrix4x4.Identity), gpu.Bind(speck), shading);
    }

    private static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0) * 0.01f, Vectors.Up, Rgba.White);
}
