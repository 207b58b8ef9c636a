using QuillonTools.DebugTools;
using QuillonTools.ECSGame.Tutorial;
using QuillonTools.UI;

namespace QuillonTools.ECSGame;

/// <summary>The debug page that starts a new game or mails the save.</summary>
public class GameRootDebugView : ECSModuleDebugPanel
{
    public required Button resetButton;
    public required Button emailSaveButton;

    public override string module => "ECS_GAMEROOT";
    public override string tab => ECSTab;

    /// <summary>A reset must not cut a tutorial chapter short.</summary>
    internal static bool canReset => !(TutorialManager.instance.IsAlive() && TutorialManager.instance.chapterShown);

    internal static void Reset()
    {
        Windows.CloseAll();
        GameRoot.instance.ResetWorld();
    }

    internal static void EmailSave() => Serialization.SendSaveToDeveloper("from debug panel");

    protected override void AwakePlaying()
    {
        resetButton.onClick.AddListener(Reset);
        emailSaveButton.onClick.AddListener(EmailSave);
    }

    protected override void OnEnablePlaying() => resetButton.interactable = canReset;
}
