using QuillonTools.ECSGame.Tutorial;

namespace Tobrin;

/// <summary>The game's tutorial, which speaks through one hint label.</summary>
public class VelderTutorialManager : TutorialManager
{
    public required Label text;

    public void SetText(string hint) => text.text = hint;

    public void HideText() => SetText("");
}
