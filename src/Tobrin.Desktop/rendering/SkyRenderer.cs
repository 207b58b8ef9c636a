using Silk.NET.OpenGL;

namespace Tobrin.Desktop;

/// <summary>Fills whatever the solid meshes have left uncovered with a camera's backdrop.</summary>
sealed class SkyRenderer(GL gl)
{
    readonly ShaderProgram program = new(gl, "sky");
    readonly uint noVertices = gl.GenVertexArray();

    public void Draw(CameraPass pass)
    {
        var (top, bottom) = (pass.camera.backdrop == Backdrop.Sky ? pass.skybox : null) switch
        {
            SkyMaterial gradient => (gradient.top, gradient.bottom),
            { } plain => (plain.color, plain.color),
            null => (pass.camera.backgroundColor, pass.camera.backgroundColor),
        };
        program.Use();
        program.Set("top", top);
        program.Set("bottom", bottom);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
