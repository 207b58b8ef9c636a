namespace Tobrin;

/// <summary>Holds the templates that the game's rules make copies of.</summary>
public class GameAssets : SceneComponent
{
    public const string ResourceName = "GameAssets";

    public required MoneyPopup pfMoneyPopup;

    static GameAssets? kept;

    public static GameAssets i => kept.IsAlive() ? kept : kept = Load().Instantiate();

    static GameAssets Load() =>
        Assets.Load<GameAssets>(ResourceName)
        ?? throw new InvalidOperationException($"no resource named {ResourceName}");
}
