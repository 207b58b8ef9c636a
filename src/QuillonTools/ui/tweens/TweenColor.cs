namespace QuillonTools.UI;

/// <summary>Blends a graphic from the colour it had when the tween was switched on to another, and back.</summary>
public sealed class TweenColor : TweenInTime
{
    public required Graphic tgt;
    public Color tgtColor;

    Color startCol;

    /// <summary>Follows the switch one step late, so that switching on doesn't paint over the colour it is to capture.</summary>
    bool isBlending;

    protected override void OnCreated()
    {
        base.OnCreated();
        (startCol, isBlending) = (tgt.color, enabled);
    }

    protected override void OnEnabledChanged()
    {
        isBlending = enabled;
        if (enabled)
            startCol = tgt.color;
        else
            tgt.color = startCol;
    }

    protected override void OnProgress(float progress)
    {
        if (isBlending)
            tgt.color = Color.Lerp(startCol, tgtColor, progress);
    }
}
