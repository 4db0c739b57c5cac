using Silk.NET.OpenGL;

namespace Skyrally.Desktop.Rendering;

/// <summary>Short forms of calls that the renderer makes in several places.</summary>
internal static unsafe class GlExtensions
{
    /// <summary>From the engine's clip space, with depth from 0 to w, to that of OpenGL, with depth from -w to w.</summary>
    public static Matrix4x4 ToGlDepth(this Matrix4x4 projection) =>
        projection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });

    /// <summary>The same placement, measured from another origin.</summary>
    public static Matrix4x4 From(this Matrix4x4 placement, Vector3 origin) =>
        placement with
        {
            Translation = placement.Translation - origin,
        };

    public static void Switch(this GL gl, EnableCap feature, bool isOn)
    {
        if (isOn)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    public static void SetSampling(this GL gl, TextureTarget target, GLEnum shrinking, GLEnum wrapping)
    {
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)wrapping);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)wrapping);
    }

    /// <summary>Lays out the bound buffer: vectors of so many floats each, then groups of four bytes read as 0..1.</summary>
    public static void DescribeVertex<T>(this GL gl, ReadOnlySpan<int> floats, int byteQuads)
        where T : unmanaged
    {
        int offset = 0;
        for (int i = 0; i < floats.Length + byteQuads; i++)
        {
            bool isBytes = i >= floats.Length;
            var type = isBytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, isBytes ? 4 : floats[i], type, isBytes, (uint)sizeof(T), (void*)offset);
            offset += isBytes ? 4 : floats[i] * sizeof(float);
        }
    }
}
