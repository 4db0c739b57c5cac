using System.Runtime.InteropServices;

namespace Skyrally.Engine.Graphics;

/// <summary>A corner of a mesh, laid out as the renderer uploads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, PackedRgba colour, Vector2 uv = default, Finish finish = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>Texture coordinates; (0, 0) is the texture's top left.</summary>
    public Vector2 Uv = uv;
    public PackedRgba Colour = colour;
    public Finish Finish = finish;
}

/// <summary>
/// How a surface takes the light. It is kept per vertex so that paint, glass, rubber and lamps can share one mesh and
/// one draw call. The default is matte.
/// </summary>
/// <param name="Gloss">Highlights and sky reflection; added to the material's.</param>
/// <param name="Metal">How far reflections take the surface's colour and replace its own shading.</param>
/// <param name="Glow">How far the surface shines in its own colour, whatever the light.</param>
/// <param name="OwnColour">How far it ignores the material's colour, so that a repaint leaves glass and trim alone.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Finish(byte Gloss, byte Metal, byte Glow, byte OwnColour)
{
    /// <summary>From fractions within 0..1.</summary>
    public static Finish Of(float gloss = 0, float metal = 0, float glow = 0, bool ownColour = false) =>
        new(PackedRgba.ToByte(gloss), PackedRgba.ToByte(metal), PackedRgba.ToByte(glow), (byte)(ownColour ? 255 : 0));
}
