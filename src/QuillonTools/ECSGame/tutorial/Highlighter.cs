using QuillonTools.UI;

namespace QuillonTools.ECSGame.Tutorial;

/// <summary>Dims the screen around one button and shows a hint until that button is pressed.</summary>
public class Highlighter : BehaviourHasInstance<Highlighter>, IHasScreenSizeChangeCallback
{
    public enum Side
    {
        top = 0,
        bottom = 1,
        right = 2,
        left = 3,
    }

    /// <summary>The hint, in a scene without an assistant.</summary>
    public required Label helpText;

    /// <summary>The hole in the dimming; what dims hangs around it.</summary>
    public required UIRect dimMaskRect;

    /// <summary>How much larger than the button the hole is.</summary>
    public Vector2 margin;

    TutorialButton? button;
    bool cancelled;
    Vector2 shownScreenSize;

    public static bool shown => instance.IsAlive() && instance.dimMaskRect.sceneObject.active;

    /// <summary>None on an overlay.</summary>
    public Camera? highlighterCamera { get; private set; }
    public bool withAssistant => TutorialAssistantView.instance.IsAlive();

    UIRect maskParent => dimMaskRect.parent!.uiRect;

    public static Highlighter CreateInstance(Highlighter template) =>
        template.Instantiate(TutorialManager.instance.transform);

    public static void Cancel() => instance?.cancelled = true;

    public static float GetAngle(Side side) =>
        side switch
        {
            Side.top => 180,
            Side.right => 90,
            Side.left => -90,
            _ => 0,
        };

    /// <param name="dynamic">Whether to keep up with a button that moves.</param>
    public async Task PressingButton(TutorialButton button, string text, bool dynamic, Side side)
    {
        dimMaskRect.localEulerAngles = new Vector3(0, 0, GetAngle(side));
        this.button = button;
        ShowHint(text);
        UpdatePosition();
        dimMaskRect.sceneObject.active = true;
        UI.UI.DelayPressing(UI.UI.FramesDelay);
        if (!withAssistant)
            CentreHelpText();

        bool pressed = false;
        button.onPressed = () => pressed = true;
        while (!pressed && !cancelled)
        {
            if (!this.IsAlive())
                return;
            if (dynamic)
                UpdatePosition();
            await Wait.EndOfFrame();
        }
        button.onPressed = null;
        HideHint();
        dimMaskRect.sceneObject.active = false;
        this.button = null;
    }

    public void UpdatePosition()
    {
        if (!button.IsAlive())
            return;
        // By way of the screen, since the button may lie on a canvas of another kind.
        var onScreen = button.rect.screenRect;
        var low = maskParent.ScreenToLocal(onScreen.min, highlighterCamera);
        var high = maskParent.ScreenToLocal(onScreen.max, highlighterCamera);
        dimMaskRect.localPosition = new Vector3((low + high) / 2, 0);
        dimMaskRect.size = high - low + margin;
        shownScreenSize = Screen.size;
    }

    public void OnScreenSizeChanged() => UpdatePosition();

    protected override void OnCreated()
    {
        base.OnCreated();
        helpText.sceneObject.active = false;
        dimMaskRect.sceneObject.active = false;
        highlighterCamera = transform.GetRootCanvas().viewer;
    }

    protected override void OnLateFrame()
    {
        if (Screen.size != shownScreenSize)
            OnScreenSizeChanged();
    }

    void CentreHelpText() =>
        helpText.uiRect.anchoredPosition = helpText.uiRect.anchoredPosition with
        {
            X = maskParent.rect.width / 2 - dimMaskRect.anchoredPosition.X,
        };

    void ShowHint(string text)
    {
        if (withAssistant)
            TutorialAssistantView.Show(text);
        else
            (helpText.text, helpText.sceneObject.active) = (text, true);
    }

    void HideHint()
    {
        if (withAssistant)
            TutorialAssistantView.Hide();
        else
            helpText.sceneObject.active = false;
    }
}
