namespace QuillonTools.UI;

/// <summary>One finger marker, lent out by <see cref="TouchesView"/>.</summary>
public sealed class TouchView : SceneComponent
{
    public required ClipPlayer anim;
    public required AnimationClip appear;
    public required AnimationClip disappear;
    public required AnimationClip idle;
    public Image? picPressed;
    public Image? picNotPressed;

    /// <summary>Makes the marker play its idle clip over and over, until it goes back to the pool.</summary>
    public bool isTapping;

    Vector2 _screenPos;

    public Vector2 screenPos
    {
        get => _screenPos;
        set
        {
            _screenPos = value;
            transform.localPosition = new Vector3(parentRect.ScreenToLocal(value, uiCamera), 0);
        }
    }

    /// <summary>Moves the marker to where the interface's camera sees a world position.</summary>
    public Vector3 targetWorldPos
    {
        // On an overlay, world positions are pixels already.
        set => screenPos = (uiCamera?.WorldToScreen(value) ?? value).xy;
    }

    static Camera? uiCamera => TouchesView.instance?.uiCamera;

    UIRect parentRect =>
        field ??= transform.parent as UIRect ?? throw new InvalidOperationException($"{this} is not under a UI rect");

    public void Appear()
    {
        sceneObject.active = true;
        anim.Play(appear);
    }

    /// <summary>Plays the marker out, and then returns it to the pool.</summary>
    public void Disappear() => Disappearing().Detach();

    protected override void OnEnabled()
    {
        picPressed?.sprite = TouchSettings.instance.picPressed;
        picNotPressed?.sprite = TouchSettings.instance.picNormal;
    }

    protected override void OnFrame()
    {
        if (!isTapping || anim.isPlaying)
            return;
        anim.Stop();
        anim.Play(idle);
    }

    async Task Disappearing()
    {
        anim.Play(disappear);
        await Wait.RealSeconds(disappear.length);
        if (!this.IsAlive())
            return;
        isTapping = false;
        sceneObject.active = false;
        TouchesView.instance.Return(this);
    }
}
