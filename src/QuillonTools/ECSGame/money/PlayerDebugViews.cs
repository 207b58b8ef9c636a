using QuillonTools.DebugTools;

namespace QuillonTools.ECSGame.Player;

/// <summary>The bonuses' place on the debug panel.</summary>
public class BonusDebugView : ECSModuleDebugPanel
{
    public override string module => "ECS_BONUS";
    public override string tab => ECSTab;
}

/// <summary>The player level's place on the debug panel.</summary>
public class PlayerLevelDebugView : ECSModuleDebugPanel
{
    public override string module => "ECS_PLAYER_LEVEL";
    public override string tab => ECSTab;
}
