using QuillonTools.DebugTools;

namespace QuillonTools.Services;

/// <summary>The debug page that shares a typed text.</summary>
public class ShareDebugView : QLTModuleDebugPanel
{
    public required TextInput sharedTextInput;
    public required TextInput sharedTitleInput;
    public required Button shareButton;

    public override string module => "SHARE";
    public override string tab => CommonTab;

    protected override void AwakePlaying() => shareButton.onClick.AddListener(Share);

    void Share() =>
        ShareManager.Share(
            sharedTextInput.text,
            sharedTitleInput.text,
            result => Log.Info($"'share' called from debug panel, result = {result}")
        );
}
