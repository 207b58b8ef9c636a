using QuillonTools.UI;

namespace QuillonTools.ECSGame.Tutorial;

/// <summary>Something that a chapter can ask the player to press.</summary>
public abstract class TutorialButtonAbstarct : SceneComponent, IPointerClickHandler
{
    public abstract void OnPointerClick(PointerEvent pointer);

    /// <summary>Points the button out with a hint, and ends when it has been pressed.</summary>
    public abstract Task PressingButton(string text);
}

/// <summary>Sits beside a button, and points it out with a highlighter and, if wanted, a tapping finger.</summary>
public class TutorialButton : TutorialButtonAbstarct
{
    public bool showTouch;

    /// <summary>Pixels from the highlight's lower-right corner to the finger.</summary>
    public Vector3 touchShift;
    public Action? onPressed;
    public required Highlighter highlighterTemplate;

    /// <summary>Whether the highlight keeps up when the button moves.</summary>
    public bool dynamic;

    Highlighter? highlighter;
    TouchView? touch;

    public UIRect rect => uiRect;

    public override void OnPointerClick(PointerEvent pointer) => onPressed?.Invoke();

    public override async Task PressingButton(string text)
    {
        touch = showTouch ? TouchesView.instance.CreateTouch() : null;
        touch?.isTapping = true;
        highlighter = Highlighter.CreateInstance(highlighterTemplate);

        await highlighter.PressingButton(this, text, dynamic, Highlighter.Side.bottom);

        highlighter.sceneObject.Destroy();
        highlighter = null;
        touch?.Disappear();
    }

    protected override void OnFrame()
    {
        if (!highlighter.IsAlive() || touch is null)
            return;
        var corner = highlighter.dimMaskRect.WorldPointAt(Vector2.UnitX);
        touch.screenPos = (highlighter.highlighterCamera?.WorldToScreen(corner) ?? corner).xy + touchShift.xy;
    }
}

/// <summary>Stands in for a tutorial button that lies elsewhere.</summary>
public class TutorialButtonReference : TutorialButtonAbstarct
{
    public required TutorialButton tutorialButton;

    public override void OnPointerClick(PointerEvent pointer) => tutorialButton.OnPointerClick(pointer);

    public override Task PressingButton(string text) => tutorialButton.PressingButton(text);
}
