using Silk.NET.OpenGL;
using Skyrally.Engine.Graphics;

namespace Skyrally.Desktop.Rendering;

// One camera's picture.
internal sealed partial class Renderer
{
    /// <summary>The world takes the depths up to this and the sky the rest, so the sky can be drawn after it.</summary>
    private const double SkyDepth = 0.875;

    /// <summary>The sky's near plane, as a share of the reach of its solid layers.</summary>
    private const float SkyNearShare = 0.01f;

    /// <summary>The skyline moves with the road bend as much as what lies this many metres ahead seems to.</summary>
    private const float SkylineMetres = 130;

    private readonly DrawList seen = new();
    private readonly ShaderProgram skyProgram;

    /// <summary>Textures are stored from the top, so a picture that is to be one is drawn upside down.</summary>
    private static Matrix4x4 ForGl(Matrix4x4 projection, Camera camera) =>
        (camera.Target is null ? projection : projection * Matrix4x4.CreateScale(1, -1, 1)).ToGlDepth();

    /// <summary>Shears the sky's layers, so that they sink with a crest and swing round with a bend.</summary>
    private static Matrix4x4 SkyLean(ViewBend bend)
    {
        var (lean, slope) = (Matrix4x4.Identity, new Vector4(bend.Drift * SkylineMetres, 0));
        lean.X += slope * bend.Ahead.X;
        lean.Z += slope * bend.Ahead.Z;
        return lean;
    }

    private void DrawCamera(Camera camera, uint framebuffer)
    {
        seen.Fill(camera);
        lamps.ChooseFor(camera);
        var view = new ViewUniforms(camera, lamps) { Projection = ForGl(camera.Projection, camera) };
        gl.DepthRange(0.0, 1.0);
        if (seen.Count > 0)
            shadows?.Draw(camera, ref view);

        Open(framebuffer, camera.PictureSize);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        if (camera.Backdrop == Backdrop.Colour)
            Clear(camera.BackdropColour);

        surfaces.Begin(camera.Owner.Position, isFlipped: camera.IsMirrored ^ (camera.Target is not null));
        DrawSeen(camera, view, 0, seen.SolidCount);
        if (camera.Backdrop == Backdrop.Sky)
            DrawSky(camera, view);
        DrawSeen(camera, view, seen.SolidCount, seen.Count);
    }

    private void DrawSeen(Camera camera, in ViewUniforms view, int from, int to)
    {
        Upload(view);
        gl.DepthRange(0, SkyDepth);
        for (int i = from; i < to; i++)
            if (camera.Target is null || seen[i].Material.Texture != camera.Target)
                surfaces.Draw(seen[i]);
    }

    private void DrawSky(Camera camera, ViewUniforms view)
    {
        var layers = camera.World.Scene.Atmosphere.Sky.Layers;
        float reach = 1;
        for (int i = 0; i < layers.Count; i++)
            if (layers[i] is { Material.Blend: Blend.Opaque, Mesh.Bounds: var bounds })
                reach = MathF.Max(reach, Vector3.Max(-bounds.Min, bounds.Max).Length());
        var projection = camera.Perspective(reach * SkyNearShare, 2 * reach);
        var frustum = new Frustum(Vector3.Zero, projection);
        view.Projection = ForGl(projection, camera);
        var lean = SkyLean(camera.Bend);
        // No haze, lamps or shadows reach the sky, and the bend only leans it.
        (view.FogRange, view.ShadowTexel, view.BendDrift) = (default, default, default);
        Upload(view);

        gl.Enable(EnableCap.DepthClamp);
        gl.DepthRange(SkyDepth, 1);
        skyProgram.Use();
        gpu.CoverPicture();

        for (int i = 0; i < layers.Count; i++)
        {
            var (mesh, material) = layers[i];
            if (material.Blend == Blend.Opaque && !frustum.Touches(mesh.Bounds.Transformed(lean)))
                continue;
            gl.DepthRange(SkyDepth, material.Blend == Blend.Opaque ? 1 : SkyDepth);
            surfaces.DrawSkyLayer(mesh, material, lean);
        }
        gl.Disable(EnableCap.DepthClamp);
    }

    private void Upload(in ViewUniforms view) =>
        gl.BufferData(
            BufferTargetARB.UniformBuffer,
            new ReadOnlySpan<ViewUniforms>(in view),
            BufferUsageARB.StreamDraw
        );
}
