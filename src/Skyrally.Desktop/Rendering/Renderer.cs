/*
 * Runs a picture from start to end: pending stills, the fitting of the canvas, the cameras in
 * order, the transfer to the screen, the overlay and a sweep if due. Cameras with a target draw on
 * that target's canvas; the others share the renderer's canvas, or the screen if there is none.
 * The painters share one OpenGL context, so the order of steps in Draw matters.
 */
using Silk.NET.OpenGL;
using Skyrally.Engine.Graphics;

namespace Skyrally.Desktop.Rendering;

/// <summary>Turns a world into a picture: each camera in turn, then the overlay.</summary>
internal sealed partial class Renderer
{
    /// <summary>Pictures between two sweeps for meshes and textures that have gone out of use.</summary>
    private const int SweepInterval = 1200;

    private const int LeastMultisampledQuality = 1;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly Lamps lamps;
    private readonly SurfacePainter surfaces;
    private readonly OverlayPainter overlay;
    private readonly EdgeSmoother smoother;
    private readonly ShadowMaps? shadows;
    private readonly BloomPainter? blooms;
    private readonly ShaderRehearsal rehearsal;
    private readonly List<Camera> cameras = [];
    private Canvas? canvas;
    /// <summary>
    /// Null until the first picture ends, which keeps the rehearsal out of that picture.
    /// </summary>
    private Scene? sweptScene;
    private int picturesSinceSweep;

    public Renderer(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        lamps = new(gpu.Profile);
        surfaces = new(gpu, lamps);
        overlay = new(gpu);
        smoother = new(gpu);
        shadows = gpu.Profile == GraphicsProfile.Full ? new(gpu) : null;
        blooms = gpu.Profile == GraphicsProfile.Full ? new(gpu) : null;
        rehearsal = new(gpu.Profile);
        skyProgram = new(gl, "sky", ShaderProgram.Source("view.glsl"));
        // Stays bound, because Upload fills whichever uniform buffer is bound.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, gl.GenBuffer());
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        // Expects colours already multiplied by alpha. A colour with alpha 0 is therefore added to
        // what lies behind it.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Whether every shader is ready. Until then each picture but the first prepares one more.</summary>
    public bool IsWarm => rehearsal.IsOver;

    /// <summary>Draws into a framebuffer of the world's screen size.</summary>
    public void Draw(World world, uint screen)
    {
        var graphics = world.Graphics;
        var size = graphics.ScreenSize;
        // Comes before Open, since taking a still binds another framebuffer and viewport.
        TakeNewStills(world);
        FitCanvas(graphics);
        uint framebuffer = canvas?.Framebuffer ?? screen;

        Open(framebuffer, size);
        if (!IsWarm && sweptScene is not null)
        {
            Upload(new() { Projection = Matrix4x4.Identity });
            rehearsal.Step(gpu, surfaces);
        }
        // Also wipes away the speck that the rehearsal has just drawn.
        Clear(Rgba.Black);

        // Reset here so that stills and rehearsals are left out of the picture's counts.
        gpu.Statistics = default;
        graphics.ListCamerasInOrder(cameras);
        foreach (var camera in cameras)
        {
            var target = camera.Target is null ? null : gpu.CanvasOf(camera.Target);
            DrawCamera(camera, target?.Framebuffer ?? framebuffer);
            target?.Resolve();
            if (camera is { Bloom: { } bloom, Target: null } && canvas is not null)
                blooms?.Draw(bloom, canvas);
        }

        // A multisampled canvas is copied to the screen, and one without samples is drawn there by
        // the smoother. With no canvas the picture is there already.
        if (canvas is { Samples: > 0 })
            canvas.CopyTo(screen);
        Open(screen, size);
        if (canvas is { Samples: 0 })
            smoother.Draw(canvas);
        overlay.Draw(graphics.Overlay, size.Width, size.Height);
        SweepIfDue(world.Scene);
    }

    /// <summary>The cameras draw on a canvas if edges are to be smoothed, and otherwise straight on the screen.</summary>
    private void FitCanvas(GraphicsSystem graphics)
    {
        bool isMultisampled = gpu.Profile == GraphicsProfile.Full && graphics.QualityLevel >= LeastMultisampledQuality;
        int samples = isMultisampled ? Gpu.Multisamples : 0;
        // Without a canvas the left side is all null and matches nothing, so each picture asks
        // again whether one is affordable.
        if ((canvas?.Size, canvas?.Samples) == (graphics.ScreenSize, samples))
            return;
        // The old canvas goes first, so that the two do not take up memory together.
        canvas?.Dispose();
        canvas = smoother.IsAffordable(graphics.ScreenSize) ? new(gpu, graphics.ScreenSize, samples) : null;
    }

    private void Open(uint framebuffer, (int Width, int Height) size)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }

    private void Clear(Rgba colour)
    {
        // Multiplied by alpha to suit the blending: red 1 at alpha 0.5 clears to 0.5.
        gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void SweepIfDue(Scene scene)
    {
        // A change of scene sweeps at once, without counting. In an unchanged scene at 60 pictures
        // a second, 1200 pictures make 20 seconds between sweeps.
        if (scene == sweptScene && ++picturesSinceSweep < SweepInterval)
            return;
        (sweptScene, picturesSinceSweep) = (scene, 0);
        gpu.Sweep();
    }
}
