namespace QuillonTools.ECSGame;

/// <summary>The caption that names the level while the main menu is up.</summary>
public class LevelBasedView : BehaviourHasInstance<LevelBasedView>
{
    public Label? levelText;

    public static void SetLevelText(string? text)
    {
        if (instance.IsAlive())
            Utils.SetTextSafe(instance.levelText, text ?? "");
    }
}
