namespace QuillonTools.ECSGame.Player;

/// <summary>Marks the one player entity.</summary>
public struct IsPlayer : IComponentData
{
    public bool ignored;
}

/// <summary>Owns the player entity, to which other controllers add what the player has.</summary>
public class PlayerController : Controller
{
    public static Entity entity => ECSUtils.GetSingleEntity<IsPlayer>();

    public override void InitDefault() => ECSUtils.CreateEntity(new IsPlayer());

    public override void CheckLoadedWorld() => SaveCheck.Single<IsPlayer>();
}
