namespace Engine;

/// <summary>A set of the 32 layers that scene objects lie on.</summary>
public record struct LayerMask(int bits)
{
    public static readonly LayerMask everything = new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public readonly bool Contains(int layer) => (bits & 1 << layer) != 0;
}
