using QuillonTools.DebugTools;

namespace QuillonTools.ECSGame.Player.Money;

/// <summary>The debug page that multiplies or divides the player's money by ten.</summary>
public class PlayerMoneyDebugView : ECSModuleDebugPanel
{
    public required Button x10;
    public required Button div10;

    public override string module => "ECS_PLAYER_MONEY";
    public override string tab => ECSTab;

    internal static void Multiply(double multiplier) =>
        GameRoot.instance.Get<PlayerMoneyController>()?.DebugMultiply(multiplier);

    protected override void AwakePlaying()
    {
        x10.onClick.AddListener(() => Multiply(10));
        div10.onClick.AddListener(() => Multiply(0.1));
    }
}

/// <summary>The hard currency's place on the debug panel.</summary>
public class HardCurrencyDebugView : ECSModuleDebugPanel
{
    public override string module => "ECS_HARD_CURRENCY";
    public override string tab => ECSTab;
}
