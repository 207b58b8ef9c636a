/*
 * Paints the pass's backdrop from a top and a bottom colour, which Draw picks and hands to the
 * "sky" shader. It issues one triangle with no vertex data, so the shader has to place the corners
 * itself.
 */
using Silk.NET.OpenGL;

namespace Tobrin.Desktop;

/// <summary>Covers the whole view with a camera's backdrop, and leaves the depths as they are.</summary>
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
        // Turning the depth test off also stops depth writes.
        gl.Disable(EnableCap.DepthTest);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Enable(EnableCap.DepthTest);
    }
}
