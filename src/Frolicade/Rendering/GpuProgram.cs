/*
 * Compiles a vertex and a fragment shader, links them into one program and sets its uniforms by
 * name. Uniform calls act on the program in use, so Use has to come before Set; both return the
 * program, so that calls chain. A shader that fails to compile or link throws with the driver's
 * log.
 */
using Silk.NET.OpenGL;

namespace Frolicade.Desktop;

sealed unsafe class GpuProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public GpuProgram(GL gl, string vertex, string fragment, string defines = "")
    {
        (this.gl, handle) = (gl, gl.CreateProgram());
        Compile(ShaderType.VertexShader, $"{defines}\n{vertex}");
        Compile(ShaderType.FragmentShader, $"{defines}\n{fragment}");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0) throw NoDisplayException.CannotDraw(gl.GetProgramInfoLog(handle));
    }

    public GpuProgram Use() { gl.UseProgram(handle); return this; }
    public GpuProgram Set(string name, int value) { gl.Uniform1(Find(name), value); return this; }
    public GpuProgram Set(string name, float value) { gl.Uniform1(Find(name), value); return this; }
    public GpuProgram Set(string name, Vector3 value) { gl.Uniform3(Find(name), value); return this; }
    public GpuProgram Set(string name, Vector4 value) { gl.Uniform4(Find(name), value); return this; }
    public GpuProgram Set(string name, Rgb colour) => Set(name, colour.Value);

    // Uploaded untransposed, a row-vector matrix is the column-vector matrix that GLSL expects.
    public GpuProgram Set(string name, Matrix4x4 value) { gl.UniformMatrix4(Find(name), 1, false, (float*)&value); return this; }

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>
    /// Each name is looked up once. A name the program lacks gives -1, which is remembered too, and
    /// OpenGL ignores values set there, so callers may set one shared list of uniforms on different
    /// programs.
    /// </summary>
    int Find(string name) => locations.TryGetValue(name, out int at) ? at : locations[name] = gl.GetUniformLocation(handle, name);

    void Compile(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        // GLSL wants the version ahead of everything else, so it goes before the defines that
        // already head the source.
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw NoDisplayException.CannotDraw(gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // While attached, the shader is only marked for deletion; it goes when the program does.
        gl.DeleteShader(shader);
    }
}
