namespace QuillonTools.UI;

/// <summary>Moves its object to another scale while it is pressed.</summary>
public sealed class ButtonScale : PointerTrigger
{
    public float scale = 1.2f;

    /// <summary>Scale units a second.</summary>
    public float speed = 5;

    /// <summary>Goes by the real clock, for a button that can be pressed while the game is paused.</summary>
    public bool realTime;

    float targetScale = 1;
    float currScale = 1;

    public override void OnPointerDown(PointerEvent pointer)
    {
        targetScale = scale;
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        targetScale = 1;
        base.OnPointerUp(pointer);
    }

    protected override void OnFrame()
    {
        currScale = Maths.MoveTowards(
            currScale,
            targetScale,
            speed * (realTime ? Clock.realDeltaTime : Clock.deltaTime)
        );
        if (transform.localScale != new Vector3(currScale))
            transform.localScale = new Vector3(currScale);
    }
}
