namespace QuillonTools.UI;

/// <summary>Tells whether the current press has turned into a drag, or one has only just ended.</summary>
public sealed class TouchMovedRecently : BehaviourHasInstance<TouchMovedRecently>
{
    /// <summary>A fraction of the screen's shorter side.</summary>
    public float dragThreshold = 0.03f;

    /// <summary>Seconds of the scaled clock.</summary>
    public float delayAfterDragging = 0.2f;

    Vector3 tapStartPos;
    bool inTap;
    float dragThresholdPxSqr;
    bool inDraggingTap;
    float draggingTapFinishTime = float.NegativeInfinity;

    public bool movedRecently => inDraggingTap || Clock.time < draggingTapFinishTime + delayAfterDragging;

    protected override void OnStarted() =>
        dragThresholdPxSqr = MathF.Pow(dragThreshold * Math.Min(Screen.width, Screen.height), 2);

    protected override void OnFrame()
    {
        var position = new Vector3(Input.pointerPosition, 0);
        if (Input.fingers.IsEmpty && !Input.pointerHeld)
        {
            if (inDraggingTap)
                draggingTapFinishTime = Clock.time;
            inTap = inDraggingTap = false;
        }
        else if (!inTap)
            (inTap, tapStartPos) = (true, position);
        else if (Vector3.DistanceSquared(tapStartPos, position) > dragThresholdPxSqr)
            inDraggingTap = true;
    }
}
