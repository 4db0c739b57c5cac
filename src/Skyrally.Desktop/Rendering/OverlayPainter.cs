/*
 * Draws the overlay's batches in list order, blended and without a depth test, so later ones cover
 * earlier ones. The constructor records the vertex layout once; each Draw uploads all vertices
 * together and then makes one draw call per batch.
 */
using Silk.NET.OpenGL;
using Skyrally.Engine.Graphics;

namespace Skyrally.Desktop.Rendering;

/// <summary>Draws the UI's triangles over the finished picture.</summary>
internal sealed class OverlayPainter
{
    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint layout;
    private readonly uint vertices;

    public OverlayPainter(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        program = new(gl, "overlay");
        gl.BindVertexArray(layout = gl.GenVertexArray());
        // The buffer must be bound before the layout is described, since the vertex attributes
        // remember it.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices = gl.GenBuffer());
        gl.DescribeVertex<OverlayVertex>(floats: [2, 2], byteQuads: 1);
    }

    public void Draw(Overlay overlay, int width, int height)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, overlay.Vertices, BufferUsageARB.StreamDraw);
        program.Use();
        // Puts the origin at the bottom left, as glScissor has it: on a 1280 by 720 screen, (640,
        // 360) is the centre.
        program.SetModel(Matrix4x4.CreateOrthographicOffCenter(0, width, 0, height, -1, 1));

        foreach (var batch in overlay.Batches)
        {
            gl.Switch(EnableCap.ScissorTest, batch.Clip is not null);
            // OpenGL rejects negative sizes; a size of zero hides the batch.
            if (batch.Clip is { } clip)
                gl.Scissor(clip.X, clip.Y, (uint)Math.Max(clip.Width, 0), (uint)Math.Max(clip.Height, 0));
            gpu.Bind(batch.Texture);
            gl.DrawArrays(PrimitiveType.Triangles, batch.FirstVertex, (uint)batch.VertexCount);
            gpu.CountDraw(batch.VertexCount / 3);
        }
        // Clears obey the scissor too, so leaving it on would cut the next picture's clear.
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
    }
}
