using Silk.NET.OpenGL;
using Skyrally.Engine.Graphics;
using Texture = Skyrally.Engine.Graphics.Texture;

namespace Skyrally.Desktop.Rendering;

/// <summary>What a picture took to draw, shadows and overlay included.</summary>
public readonly record struct DrawStatistics(int Triangles, int DrawCalls);

/// <summary>
/// What the renderer holds in graphics memory for meshes, textures and canvases: the buffers, and the textures and
/// render buffers, made and not yet freed, with the bytes that their contents take.
/// </summary>
public readonly record struct GpuMemory(int Buffers, int Textures, long Bytes);

/// <summary>The OpenGL context with all that has been uploaded to it. What is left goes when the context does.</summary>
internal sealed class Gpu
{
    public const int Multisamples = 4;

    private static readonly string[] SoftwareDrivers =
    [
        "llvmpipe",
        "softpipe",
        "swrast",
        "swiftshader",
        "software",
        "basic render",
    ];

    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly uint noVertices;

    // A target may be drawn once and shown much later, and cannot be uploaded again, so it lasts as long as its owner.
    private readonly List<(WeakReference<RenderTarget> Target, Canvas Canvas)> canvases = [];

    /// <param name="gl">The context.</param>
    /// <param name="profile">Null for the one that suits the driver.</param>
    public Gpu(GL gl, GraphicsProfile? profile)
    {
        Gl = gl;
        Driver = gl.GetStringS(StringName.Renderer);
        bool isSoftware = SoftwareDrivers.Any(name => Driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        Profile = profile ?? (isSoftware ? GraphicsProfile.Software : GraphicsProfile.Full);
        FiltersAnisotropically =
            !isSoftware
            && Profile == GraphicsProfile.Full
            && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        noVertices = gl.GenVertexArray();
        meshes = new(mesh => new(this, mesh));
        textures = new(texture => new(this, texture));
    }

    public GL Gl { get; }
    public string Driver { get; }
    public GraphicsProfile Profile { get; }
    public bool FiltersAnisotropically { get; }
    public DrawStatistics Statistics { get; set; }
    public GpuMemory Memory { get; private set; }

    public GpuMesh Bind(Mesh mesh) => meshes[mesh].Bind();

    /// <summary>Binds a texture. A render target that no camera has drawn into yet is blank.</summary>
    public void Bind(Texture texture) =>
        (
            texture is RenderTarget target && FindCanvas(target) is { } canvas ? canvas.Texture : textures[texture]
        ).Bind();

    public Canvas CanvasOf(RenderTarget target)
    {
        if (FindCanvas(target) is { } known)
            return known;
        var canvas = new Canvas(
            this,
            (target.Width, target.Height),
            Profile == GraphicsProfile.Full ? Multisamples : 0
        );
        canvases.Add((new(target), canvas));
        return canvas;
    }

    /// <summary>Runs the shader in use, which makes its own triangle, over the whole picture.</summary>
    public void CoverPicture(bool blends = false)
    {
        Gl.DepthMask(false);
        Gl.Switch(EnableCap.Blend, blends);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.PolygonOffsetFill);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        CountDraw(1);
    }

    public void CountDraw(int triangles) =>
        Statistics = new(Statistics.Triangles + triangles, Statistics.DrawCalls + 1);

    /// <summary>Keeps <see cref="Memory"/>, for what is made, filled and freed.</summary>
    public void Count(int buffers, int textures, long bytes) =>
        Memory = new(Memory.Buffers + buffers, Memory.Textures + textures, Memory.Bytes + bytes);

    /// <summary>Frees whatever has not been used since the last sweep.</summary>
    public void Sweep()
    {
        meshes.Sweep();
        textures.Sweep();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].Target.TryGetTarget(out _))
                continue;
            canvases[i].Canvas.Dispose();
            canvases.RemoveAt(i);
        }
    }

    private Canvas? FindCanvas(RenderTarget target)
    {
        foreach (var (reference, canvas) in canvases)
            if (reference.TryGetTarget(out var candidate) && candidate == target)
                return canvas;
        return null;
    }
}
