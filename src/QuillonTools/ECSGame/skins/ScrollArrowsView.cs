namespace QuillonTools.ECSGame;

/// <summary>The arrows beside a horizontal scroll view; each is greyed out in its own half.</summary>
public class ScrollArrowsView : SceneComponent
{
    const float Middle = 0.5f;

    public required ScrollView scrollRect;
    public required Button arrowLeft;
    public required Button arrowRight;

    public void SetEnabled(bool enabled)
    {
        scrollRect.isEnabled = enabled;
        arrowLeft.SetActiveSafe(enabled);
        arrowRight.SetActiveSafe(enabled);
    }

    protected override void OnFrame()
    {
        arrowLeft.interactable = scrollRect.horizontalPosition >= Middle;
        arrowRight.interactable = scrollRect.horizontalPosition <= Middle;
    }
}
