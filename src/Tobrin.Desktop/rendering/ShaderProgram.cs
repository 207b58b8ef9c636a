/*
 * Builds an OpenGL program from an embedded vertex and fragment shader of the same name, and sets
 * its uniforms by name. The constructor compiles and links, and throws with the driver's log if
 * either fails. Use must come before Set, because a uniform goes to whichever program is in use,
 * not to this handle.
 */
using Silk.NET.OpenGL;

namespace Tobrin.Desktop;

/// <summary>A program made from a pair of files in the shaders folder. Setting a uniform needs it to be in use.</summary>
sealed class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version ahead of all other code, so it goes first, then the defines, then
        // the file's text. The files must not bring a version line of their own.
        string preamble = "#version 330 core\n" + string.Concat(defines.Select(each => $"#define {each}\n"));
        Attach(ShaderType.VertexShader, preamble, name + ".vert");
        Attach(ShaderType.FragmentShader, preamble, name + ".frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{name} does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string uniform, int value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, float value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(Locate(uniform), value);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Locate(uniform), value);

    public void Set(string uniform, Color value) => gl.Uniform4(Locate(uniform), value.r, value.g, value.b, value.a);

    /// <summary>
    /// The matrix is stored by rows and OpenGL reads columns, so without transposing, the shader
    /// sees the transpose. That suits it to multiply column vectors from the left.
    /// </summary>
    public unsafe void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Locate(uniform), 1, false, &value.M11);

    /// <summary>
    /// A name that the linked program lacks gives -1, which is remembered too; OpenGL silently
    /// ignores values set there.
    /// </summary>
    int Locate(string uniform) =>
        locations.TryGetValue(uniform, out int known)
            ? known
            : locations[uniform] = gl.GetUniformLocation(handle, uniform);

    void Attach(ShaderType type, string preamble, string file)
    {
        using var source = new StreamReader(EmbeddedFiles.Open(file));
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, preamble + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // An attached shader is only marked here, and goes when the program does.
        gl.DeleteShader(shader);
    }
}
