namespace Tobrin.Content;

/// <summary>Dresses a rider's one set of body parts in a look and a skin.</summary>
public sealed class RiderOutfit : SceneComponent
{
    public required MeshRenderer board;
    public required MeshRenderer head;
    public required MeshRenderer headgear;
    public required MeshRenderer[] shirt;
    public required MeshRenderer[] forearms;
    public required MeshRenderer[] legs;
    public required MeshRenderer[] shoes;

    Look look = Looks.all[0];
    RiderSkin skin = Skins.all[0];

    public void Wear(Look? newLook, RiderSkin? newSkin)
    {
        (look, skin) = (newLook ?? look, newSkin ?? skin);
        board.mesh = skin.board;
        headgear.mesh = skin.headgear;
        headgear.tint = skin.isDyed ? look.cap : Color.white;
        head.mesh = skin.isHood ? look.head.hooded : look.head.bare;
        Tint(shirt, look.shirt);
        Tint(forearms, look.head.complexion);
        Tint(legs, look.trousers);
        Tint(shoes, look.shoes);
    }

    static void Tint(MeshRenderer[] parts, Color color)
    {
        foreach (var part in parts)
            part.tint = color;
    }
}

/// <summary>Stands for one look or skin: switching its object on puts that on the rider.</summary>
public sealed class OutfitChoice : SceneComponent
{
    public required RiderOutfit outfit;
    public Look? look;
    public RiderSkin? skin;

    protected override void OnEnabled() => outfit.Wear(look, skin);
}
