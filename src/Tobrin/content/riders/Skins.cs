namespace Tobrin.Content;

/// <summary>Headgear and a board that the player picks for all riders.</summary>
/// <param name="isHood">Whether the headgear leaves no room for hair.</param>
public sealed record RiderSkin(string name, Sprite portrait, Mesh headgear, Mesh board, bool isHood)
{
    /// <summary>Whether each rider wears the headgear in a colour of its own.</summary>
    public bool isDyed { get; init; }
}

public static class Skins
{
    /// <summary>By skin index, which is saved: add new ones at the end.</summary>
    public static readonly IReadOnlyList<RiderSkin> all =
    [
        Skin("Rookie", SkinPortraits.rookie, Headgear.Cap, Boards.Street) with
        {
            isDyed = true,
        },
        Skin("Racer", SkinPortraits.racer, Headgear.Helmet, Boards.Racer),
        Skin("Viking", SkinPortraits.viking, Headgear.Viking, Boards.Longship),
        Skin("Astro", SkinPortraits.astro, Headgear.Astronaut, Boards.Rocket, isHood: true),
        Skin("Royal", SkinPortraits.royal, Headgear.Crown, Boards.Royal),
        Skin("Dino", SkinPortraits.dino, Headgear.Dino, Boards.Tail, isHood: true),
    ];

    static RiderSkin Skin(
        string name,
        Sprite portrait,
        Action<MeshBuilder> headgear,
        Action<MeshBuilder> board,
        bool isHood = false
    )
    {
        var worn = new MeshBuilder();
        using (worn.AtSkull())
            headgear(worn);
        return new RiderSkin(
            name,
            portrait,
            worn.ToMesh($"{name} headgear"),
            MeshBuilder.Build($"{name} board", board),
            isHood
        );
    }
}
