using QuillonTools.UI;

namespace QuillonTools.Services;

/// <summary>A window that tells the player one thing.</summary>
public class MessageWindow : Window
{
    public required Label message;

    /// <param name="template">None takes the catalog's "MessageWindow".</param>
    public static void Show(string message, MessageWindow? template = null)
    {
        if (!template.IsAlive())
            template = Assets.Load<MessageWindow>(nameof(MessageWindow));
        var window = Require(template, inheritance: false);
        window.message.text = message;
        window.shown = true;
    }
}
