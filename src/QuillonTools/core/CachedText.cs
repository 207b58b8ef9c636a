namespace QuillonTools;

/// <summary>Lets a view that polls every frame format its numbers only when they change. Keep it in a mutable field.</summary>
public struct CachedText<T>
    where T : IEquatable<T>
{
    T formatted;
    string? text;

    /// <param name="format">Static, so that calling it allocates nothing.</param>
    public string For(T value, Func<T, string> format)
    {
        if (text is null || !value.Equals(formatted))
            (formatted, text) = (value, format(value));
        return text;
    }
}
