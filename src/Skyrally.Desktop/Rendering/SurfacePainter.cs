using Silk.NET.OpenGL;
using Skyrally.Engine.Graphics;

namespace Skyrally.Desktop.Rendering;

/// <summary>What a variant of the surface shader does. Each turns on a definition in its source.</summary>
[Flags]
internal enum Shading
{
    Plain = 0,
    Textured = 1,
    Blended = 2,
    Lit = 4,
    Glossy = 8,
    PerPixel = 16,
}

/// <summary>Draws meshes with their materials, each by the cheapest shader that does it justice.</summary>
internal sealed class SurfacePainter(Gpu gpu, Lamps lamps)
{
    /// <summary>In software, reflections are worked out for each pixel only on things this near, in metres.</summary>
    private const float FineShineDistance = 22;

    /// <summary>Nor on anything longer than this, which is scenery with a few shiny parts and fills the picture.</summary>
    private const float FineShineSize = 25;

    private static readonly (Shading Feature, string Name)[] Definitions =
    [
        (Shading.Textured, "TEXTURED"),
        (Shading.Blended, "BLENDED"),
        (Shading.Lit, "LIT"),
        (Shading.Glossy, "GLOSSY"),
        (Shading.PerPixel, "PER_PIXEL"),
    ];

    private readonly GL gl = gpu.Gl;
    private readonly ShaderProgram?[] programs = new ShaderProgram?[1 << Definitions.Length];
    private Vector3 eye;
    private bool isPictureFlipped;

    /// <summary>Starts on a camera's picture.</summary>
    /// <param name="from">Where the camera is.</param>
    /// <param name="isFlipped">Whether the projection mirrors the picture, which swaps fronts and backs.</param>
    public void Begin(Vector3 from, bool isFlipped)
    {
        (eye, isPictureFlipped) = (from, isFlipped);
        gl.PolygonOffset(-1.5f, -4);
    }

    public void Draw(in DrawItem item)
    {
        var mesh = gpu.Bind(item.Mesh);
        var shading = ShadingFor(item.Material, mesh);
        bool isFine = item.Material.IsLit && (gpu.Profile == GraphicsProfile.Full || NeedsPixels(item, shading));
        Draw(item, mesh, isFine ? shading | Shading.PerPixel : shading);
    }

    public void DrawSkyLayer(Mesh layer, Material material, in Matrix4x4 lean)
    {
        var mesh = gpu.Bind(layer);
        Draw(new(layer, material, lean * Matrix4x4.CreateTranslation(eye)), mesh, ShadingFor(material, mesh));
    }

    /// <summary>Draws a bound mesh by a given shader.</summary>
    public void Draw(in DrawItem item, GpuMesh mesh, Shading shading)
    {
        var (_, material, matrix) = item;
        bool isSolid = material.Blend == Blend.Opaque;
        gl.Switch(EnableCap.Blend, !isSolid);
        gl.DepthMask(isSolid);
        gl.Switch(EnableCap.CullFace, !material.IsTwoSided);
        gl.Switch(EnableCap.PolygonOffsetFill, material.IsDecal);
        gl.FrontFace(matrix.GetDeterminant() < 0 == isPictureFlipped ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        if (material.Texture is { } texture)
            gpu.Bind(texture);

        var stretch = new Vector3(matrix.X.LengthSquared(), matrix.Y.LengthSquared(), matrix.Z.LengthSquared());
        var program = programs[(int)shading] ??= Compile(shading);
        program.Use();
        program.SetModel(matrix.From(eye));
        program.SetSurface(
            material.Colour.ToVector(),
            new(material.Emission.ToLinear(), material.Gloss),
            new(material.TextureOffset, material.IsFogged ? 1 : 0, material.Blend == Blend.Additive ? 0 : 1),
            new(Vector3.One / Vector3.Max(stretch, new(1e-8f)), material.IsTwoSided ? 1 : 0)
        );
        gpu.CountDraw(mesh.Draw());
    }

    private static Shading ShadingFor(Material material, GpuMesh mesh)
    {
        var shading = material.Texture is null ? Shading.Plain : Shading.Textured;
        if (material.Blend != Blend.Opaque)
            shading |= Shading.Blended;
        if (material.IsLit)
            shading |= material.Gloss > 0 || mesh.HasShine ? Shading.Lit | Shading.Glossy : Shading.Lit;
        return shading;
    }

    private bool NeedsPixels(in DrawItem item, Shading shading)
    {
        bool isGlossy = (shading & Shading.Glossy) != 0;
        var bounds = item.Mesh.Bounds.Transformed(item.Matrix);
        bool isNear = Vector3.Distance(bounds.NearestPoint(eye), eye) < FineShineDistance;
        // Light that is worked out at the corners gets multiplied by the texture, and emission must not be.
        bool emitsOverTexture = item.Material is { Texture: not null, Emission: not { R: 0, G: 0, B: 0 } };
        return isGlossy && isNear && bounds.Size.Length() < FineShineSize || emitsOverTexture || lamps.Reach(bounds);
    }

    private ShaderProgram Compile(Shading shading)
    {
        string preamble = gpu.Profile == GraphicsProfile.Full ? "#define SHADOWS\n" : "";
        foreach (var (feature, name) in Definitions)
            if (shading.HasFlag(feature))
                preamble += $"#define {name}\n";
        return new(gl, "surface", preamble + ShaderProgram.Source("view.glsl") + ShaderProgram.Source("lighting.glsl"));
    }
}
