/*
 * Turns each debug line into two coloured ends, sends them all anew and draws them in one call.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tobrin.Desktop;

/// <summary>Draws debug lines over everything else in a view.</summary>
sealed class LineRenderer(GL gl)
{
    readonly uint vertexArray = gl.GenVertexArray();
    readonly uint buffer = gl.GenBuffer();
    readonly List<End> ends = [];

    /// <summary>
    /// Compiled at the first draw that has lines, so a run without them never pays for it.
    /// </summary>
    ShaderProgram program => field ??= new ShaderProgram(gl, "line");

    public void Draw(ReadOnlySpan<DebugLine> lines, in View view)
    {
        if (lines.IsEmpty)
            return;
        ends.Clear();
        foreach (var line in lines)
            ends.AddRange(new End(line.from, line.color), new End(line.to, line.color));

        program.Use();
        program.Set("worldToClip", view.worldToClip);
        // Nothing in the scene can hide the lines now. The test stays off afterwards; the scene
        // renderer turns it on again before its next pass.
        gl.Disable(EnableCap.DepthTest);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<End>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(ends), BufferUsageARB.StreamDraw);
        // The attributes read from the buffer bound at this moment, and their sizes must match
        // End's fields.
        gl.DescribeAttributes(first: 0, floatsInEach: [3, 4]);
        gl.DrawArrays(PrimitiveType.Lines, 0, (uint)ends.Count);
    }

    readonly record struct End(Vector3 position, Color color);
}
