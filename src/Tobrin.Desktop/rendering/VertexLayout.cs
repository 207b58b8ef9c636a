/*
 * Describes interleaved float attributes to OpenGL, summing the stride first because each
 * attribute's pointer call needs it.
 */
using Silk.NET.OpenGL;

namespace Tobrin.Desktop;

static class VertexLayout
{
    /// <summary>Tells the bound vertex array that the bound buffer holds these attributes, packed one after another.</summary>
    public static unsafe void DescribeAttributes(
        this GL gl,
        uint first,
        ReadOnlySpan<int> floatsInEach,
        bool perInstance = false
    )
    {
        uint stride = 0;
        foreach (int floats in floatsInEach)
            stride += (uint)floats * sizeof(float);

        uint attribute = first;
        // Not a real address but an offset into the bound buffer, advancing 4 bytes a float. Sizes
        // of 3 and 2 give a stride of 20 and offsets 0 and 12.
        float* offset = null;
        foreach (int floats in floatsInEach)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, floats, VertexAttribPointerType.Float, false, stride, offset);
            gl.VertexAttribDivisor(attribute++, perInstance ? 1u : 0);
            offset += floats;
        }
    }
}
