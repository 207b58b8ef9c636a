/// <summary>Which layers the player's finger reaches.</summary>
public class GameSettings : SettingsScriptable<GameSettings>
{
    /// <summary>The ground that the view is dragged by.</summary>
    public LayerMask dragMask;
    public LayerMask riderMask;
}
