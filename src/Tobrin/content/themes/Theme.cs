namespace Tobrin.Content;

/// <summary>One way to dress the park. Each level picks the ground colours that suit it.</summary>
public sealed class Theme
{
    public required string name { get; init; }
    public required Color sky { get; init; }

    /// <summary>Also the colour of the sky at the horizon.</summary>
    public required Color fog { get; init; }
    public required Color track { get; init; }
    public required Color lawn { get; init; }
    public required Color sand { get; init; }
    public required Color snow { get; init; }
    public required Color water { get; init; }

    /// <summary>The crowns of trees that change with the seasons.</summary>
    public required Color foliage { get; init; }

    /// <summary>One for each ramp.</summary>
    public required Color[] ramps { get; init; }
    public required Color particles { get; init; }
}
