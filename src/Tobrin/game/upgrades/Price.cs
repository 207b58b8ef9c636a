namespace Tobrin;

/// <summary>A price that grows by powers passes the largest float within a few hundred purchases.</summary>
static class Price
{
    /// <summary>The nearest finite price: one that overflowed stays the largest, which no label fails to show.</summary>
    /// <remarks>Not-a-number becomes the largest too, as a price that nobody can pay rather than one that is free.</remarks>
    public static float Capped(float price) =>
        float.IsNaN(price) ? float.MaxValue : Math.Clamp(price, float.MinValue, float.MaxValue);
}
