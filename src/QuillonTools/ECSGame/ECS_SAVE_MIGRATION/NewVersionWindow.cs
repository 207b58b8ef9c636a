using QuillonTools.UI;

namespace QuillonTools.ECSGame;

/// <summary>The labels of a window that tells the player what an update brought.</summary>
public class NewVersionWindow : Window
{
    public required Label title;
    public required Label whatsNew;
}

[Serializable]
public class WhatsNewTemplate : WindowTemplateSettings<NewVersionWindow>
{
    public override string title => "What's new window";
    public override string defaultPath => "Migration/" + nameof(NewVersionWindow);
}
