/*
 * Keeps one mesh's vertices and indices in OpenGL buffers and uploads them again when the mesh's
 * version number changes. The constructor only makes the buffers and describes their layout; the
 * first Bind fills them. Draw relies on Bind having been called just before, as it draws from
 * whichever layout is bound.
 */
using Silk.NET.OpenGL;
using Skyrally.Engine.Graphics;

namespace Skyrally.Desktop.Rendering;

/// <summary>The driver's copy of a mesh.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly Mesh mesh;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    /// <summary>
    /// Null until the first upload, so the first Bind never takes the short way out.
    /// </summary>
    private int? version;
    private uint indexCount;
    private long bytes;

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        (this.gpu, gl, this.mesh) = (gpu, gpu.Gl, mesh);
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gpu.Count(buffers: 2, textures: 0, bytes: 0);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        // The layout remembers the index buffer and, for each attribute, the vertex buffer bound
        // at this moment, so both are bound first. The numbers must match the fields of Vertex: 8
        // floats and 8 bytes make 40 bytes.
        gl.DescribeVertex<Vertex>(floats: [3, 3, 2], byteQuads: 2);
    }

    /// <summary>Whether any vertex reflects, so that the mesh needs the dearer shader.</summary>
    public bool HasShine { get; private set; }

    /// <summary>Makes this the mesh to draw, uploading it first if it has changed.</summary>
    public GpuMesh Bind()
    {
        gl.BindVertexArray(layout);
        if (version == mesh.Version)
            return this;

        // A mesh that is uploaded a second time is likely to change again, so the driver is told
        // to expect it.
        var usage = version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        // The vertex buffer's binding is not part of the layout and must be renewed here, whereas
        // the index buffer came with it.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
        (version, indexCount, HasShine) = (mesh.Version, (uint)mesh.Indices.Length, false);
        long filled = (long)mesh.Vertices.Length * sizeof(Vertex) + (long)mesh.Indices.Length * sizeof(int);
        // Only the difference is counted: growing from 1000 to 1600 bytes adds 600, and shrinking
        // gives a negative number.
        gpu.Count(buffers: 0, textures: 0, bytes: filled - bytes);
        bytes = filled;
        foreach (ref var vertex in mesh.Vertices)
            HasShine |= vertex.Finish.Gloss > 0 || vertex.Finish.Metal > 0;
        return this;
    }

    /// <summary>Draws it, once bound, and gives the number of triangles.</summary>
    public int Draw()
    {
        // The null is an offset of zero into the bound index buffer.
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
        return (int)indexCount / 3;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
        gpu.Count(buffers: -2, textures: 0, bytes: -bytes);
    }
}
