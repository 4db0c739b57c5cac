using Silk.NET.OpenGL;
using Skyrally.Engine.Graphics;

namespace Skyrally.Desktop.Rendering;

/// <summary>The sun's shadows: a fine map around the camera and a coarse one for the middle distance.</summary>
internal sealed unsafe class ShadowMaps
{
    private const TextureTarget Layered = TextureTarget.Texture2DArray;

    /// <summary>Metres toward the sun, and away from it, within which things cast and take shadows.</summary>
    private const float DepthReach = 400;

    /// <summary>How far ahead of the camera a map is centred, as a share of its radius.</summary>
    private const float Lead = 0.55f;

    private static readonly float[] RadiiMetres = [22, 130];
    private static readonly uint[] SizeByQuality = [0, 1024, 2048];

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly DrawList casters = new();
    private readonly uint framebuffer;
    private readonly uint maps;
    private uint size;

    public ShadowMaps(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        program = new(gl, "shadow");
        (framebuffer, maps) = (gl.GenFramebuffer(), gl.GenTexture());
        Resize(1);
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Draws the maps for a camera, if it is to have shadows, and notes in the view how to read them.</summary>
    public void Draw(Camera camera, ref ViewUniforms view)
    {
        var graphics = camera.World.Graphics;
        uint wanted = SizeByQuality[Math.Clamp(graphics.QualityLevel, 0, SizeByQuality.Length - 1)];
        if (wanted == 0 || graphics.Sun is not { } sun)
            return;
        if (wanted != size)
            Resize(wanted);

        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(0, 0, size, size);
        gl.DepthMask(true);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 60);
        program.Use();
        var eye = camera.Owner.Position;
        for (int map = 0; map < RadiiMetres.Length; map++)
        {
            var projection = view.ShadowProjection[map] = Fit(camera.Owner.Pose, sun.Owner.Rotation, RadiiMetres[map]);
            view.ShadowTexel[map] = 2 * RadiiMetres[map] / size;
            gl.FramebufferTextureLayer(GLEnum.Framebuffer, GLEnum.DepthAttachment, maps, 0, map);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            casters.FillWithCasters(camera, new(eye, projection));
            for (int i = 0; i < casters.Count; i++)
            {
                program.SetModel(casters[i].Matrix.From(eye) * projection.ToGlDepth());
                gpu.CountDraw(gpu.Bind(casters[i].Mesh).Draw());
            }
        }
        (view.ShadowTexel.Z, view.ShadowTexel.W) = (1f / size, 1);
    }

    private Matrix4x4 Fit(Pose eye, Quaternion sun, float radius)
    {
        var toLight = Matrix4x4.CreateFromQuaternion(sun.Inverse());
        var centre = Vector3.Transform(eye.Forward * radius * Lead, toLight);
        double texel = 2.0 * radius / size;
        centre.X = Snap(centre.X, new(toLight.M11, toLight.M21, toLight.M31));
        centre.Y = Snap(centre.Y, new(toLight.M12, toLight.M22, toLight.M32));
        return toLight
            * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -DepthReach, DepthReach);

        // A map that moves by whole texels of the world keeps its edges still. Far from the origin that takes doubles.
        float Snap(float offset, Vector3 axis)
        {
            var at = eye.Position;
            double start = (double)at.X * axis.X + (double)at.Y * axis.Y + (double)at.Z * axis.Z;
            return (float)(Math.Round((start + offset) / texel) * texel - start);
        }
    }

    private void Resize(uint newSize)
    {
        size = newSize;
        uint layers = (uint)RadiiMetres.Length;
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        gl.BindTexture(Layered, maps);
        gl.TexImage3D(
            Layered,
            0,
            InternalFormat.DepthComponent24,
            size,
            size,
            layers,
            0,
            GLEnum.DepthComponent,
            GLEnum.UnsignedInt,
            null
        );
        gl.SetSampling(Layered, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(Layered, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }
}
