namespace Tobrin.Content;

/// <summary>Who a rider is and what they wear.</summary>
public sealed record Look(string name, Head head, Color cap, Color shirt, Color trousers, Color shoes);

/// <summary>The people of the park. They share four heads, so that even a small crowd needs the same meshes as a large one.</summary>
public static class Looks
{
    public static readonly IReadOnlyList<Look> all =
    [
        new("Finn", Heads.spiky, Palette.red, Palette.teal, Palette.navy, Palette.white),
        new("Zuri", Heads.puffs, Palette.pink, Palette.yellow, Palette.violet, Palette.white),
        new("Lotta", Heads.ponytail, Palette.yellow, Palette.pink, Palette.blue, Palette.white),
        new("Mateo", Heads.mop, Palette.sky, Palette.orange, Palette.slate, Palette.white),
        new("Rory", Heads.spiky, Palette.white, Palette.violet, Palette.ink.Lighter(0.1f), Palette.yellow),
        new("Imani", Heads.puffs, Palette.gold, Palette.white, Palette.coral, Palette.mint),
        new("Elsie", Heads.ponytail, Palette.orange, Palette.sky, Palette.cream, Palette.coral),
        new("Ravi", Heads.mop, Palette.red, Palette.lime, Palette.navy, Palette.orange),
    ];
}
