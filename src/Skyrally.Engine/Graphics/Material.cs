namespace Skyrally.Engine.Graphics;

public enum Blend
{
    Opaque,

    /// <summary>See-through by its alpha. Drawn after what is opaque, from far to near.</summary>
    Alpha,

    /// <summary>Adds its light, times its alpha, to what is behind.</summary>
    Additive,
}

/// <summary>How a mesh is shaded. Its colour multiplies those of the texture and the vertices.</summary>
public sealed class Material
{
    public Rgba Colour { get; set; } = Rgba.White;
    public Texture? Texture { get; set; }

    /// <summary>Added to the texture coordinates, to make a texture flow.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Light that the surface gives off on top of its shading. It may be brighter than white.</summary>
    public Rgba Emission { get; set; } = Rgba.Black;

    /// <summary>0 matte to 1 mirror-like; added to the <see cref="Finish"/> of each vertex.</summary>
    public float Gloss { get; set; }

    public Blend Blend { get; set; }

    /// <summary>Off for a surface that shows its plain colour whatever the light.</summary>
    public bool IsLit { get; set; } = true;

    public bool IsFogged { get; set; } = true;
    public bool IsTwoSided { get; set; }

    /// <summary>For marks that lie on another surface: drawn in front of it without flicker.</summary>
    public bool IsDecal { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
