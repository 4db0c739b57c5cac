using Silk.NET.OpenGL;

namespace Skyrally.Desktop.Rendering;

/// <summary>A vertex and a fragment shader from the Shaders folder, linked.</summary>
internal sealed unsafe class ShaderProgram
{
    /// <summary>The texture unit of the shadow maps. A surface's own picture is on unit 0.</summary>
    public const int ShadowUnit = 1;

    private readonly GL gl;
    private readonly uint handle;
    private readonly int model;
    private readonly int surface;

    /// <param name="gl">The context.</param>
    /// <param name="name">The two files' name without its ending.</param>
    /// <param name="preamble">Definitions and shared code to put before both.</param>
    public ShaderProgram(GL gl, string name, string preamble = "")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, name + ".vert", preamble);
        Attach(ShaderType.FragmentShader, name + ".frag", preamble);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shaders do not link: {gl.GetProgramInfoLog(handle)}");

        model = gl.GetUniformLocation(handle, "model");
        surface = gl.GetUniformLocation(handle, "surface");
        Use();
        gl.Uniform1(gl.GetUniformLocation(handle, "shadowMaps"), ShadowUnit);
    }

    public static string Source(string file)
    {
        using var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream(file);
        using var reader = new StreamReader(stream ?? throw new FileNotFoundException(null, file));
        return reader.ReadToEnd();
    }

    public void Use() => gl.UseProgram(handle);

    public void SetModel(Matrix4x4 matrix) => gl.UniformMatrix4(model, 1, false, (float*)&matrix);

    public void SetSurface(params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(surface, (uint)values.Length, (float*)first);
    }

    private void Attach(ShaderType type, string file, string preamble)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, $"#version 330 core\n{preamble}\n#line 1\n{Source(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
