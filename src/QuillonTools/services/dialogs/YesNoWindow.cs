using QuillonTools.UI;

namespace QuillonTools.Services;

/// <summary>A window that asks the player a question.</summary>
public class YesNoWindow : Window
{
    public Label? question;

    /// <summary>The answer to the last question.</summary>
    public bool yes { get; private set; }

    /// <returns>The answer, once the window is hidden; hiding it without one means no.</returns>
    public static async Task<bool> Show(string question, YesNoWindow? template = null)
    {
        var window = Require(template, inheritance: false);
        Utils.SetTextSafe(window.question, question);
        window.yes = false;
        window.shown = true;
        await Wait.Until(() => !window.IsAlive() || !window.shown);
        return window.yes;
    }

    public void OnYesPressed() => Answer(true);

    public void OnNoPressed() => Answer(false);

    void Answer(bool answer)
    {
        yes = answer;
        shown = false;
    }
}
