using HcUtils;

namespace Tobrin;

/// <summary>
/// Keeps a price tag in the park from buying when the view carries it under a finger that was tapping for tricks.
/// While it is not steady, presses pass through it to the park.
/// </summary>
public class SteadyTag : SceneComponent, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Pixels a second that a still tag may drift on the screen: half a pixel a frame at 60 Hz.</summary>
    const float Drift = 30;

    /// <summary>Real seconds that a tag must stand still before it takes a press; a click comes later than that.</summary>
    const float SettleTime = 0.05f;

    CanvasGroup group = null!;
    Canvas? canvas;
    Vector2? lastPlace;
    float stillFor;
    bool isPressed;
    bool isPressSpoiled;

    bool isSteady => stillFor >= SettleTime;

    /// <summary>After the camera has moved and the tag has been scaled to it and moved out from under the interface.</summary>
    public override int runOrder => RunOrder.Last + 1;

    public void OnPointerDown(PointerEvent pointer) => isPressed = true;

    /// <summary>Told before the click, which the last frame's verdict still decides.</summary>
    public void OnPointerUp(PointerEvent pointer) => (isPressed, isPressSpoiled) = (false, false);

    protected override void OnCreated() =>
        group = sceneObject.FindComponent<CanvasGroup>() ?? sceneObject.Add(new CanvasGroup());

    /// <summary>A tag that shows up in place has not swept under anybody's finger.</summary>
    protected override void OnEnabled() => (lastPlace, stillFor) = (null, SettleTime);

    protected override void OnStarted() => canvas = sceneObject.FindInParents<Canvas>();

    protected override void OnLateFrame()
    {
        // Nor has one that was hidden, though it comes back somewhere else.
        if (canvas is { isEnabled: false })
        {
            OnEnabled();
            return;
        }
        // A press counts only if it begins and ends while the tag has stood still a moment, and the trick camera, which
        // may carry it off at any moment, is off or held by the stopped clock.
        var place = CameraSwitch.instance.Camera.WorldToScreen(transform.position).xy;
        float moved = Vector2.Distance(place, lastPlace ?? place);
        lastPlace = place;
        bool mayBeCarried = CameraSwitch.instance.isFollowingTrick && !GameTime.paused;
        if (mayBeCarried || moved > Drift * Clock.realDeltaTime)
            stillFor = 0;
        else
            stillFor += Clock.realDeltaTime;

        isPressSpoiled |= isPressed && !isSteady;
        group.catchesPointer = isSteady;
        group.interactable = isSteady && !isPressSpoiled;
    }
}
