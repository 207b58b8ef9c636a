/*
 * Shows a multiplier with its elapsed time and plays an animation at each end. UpdateView takes
 * the wanted state and compares it with the previous one to find the moment of change. On hiding
 * it starts a countdown as long as the deactivation clip, and OnFrame switches the object off when
 * that runs out.
 */
namespace QuillonTools.UI;

/// <summary>A badge for a multiplier that lasts a while. It stays active until its hiding animation is over.</summary>
public sealed class MultiplierButtonView : SceneComponent
{
    public const string StartAnimTrigger = "activate";
    public const string FinishAnimTrigger = "deactivate";

    public required Animator animator;
    public required AnimationClip deactivationClip;
    public required Label multiplier;
    public Image? remainingTimeFill;

    bool shown;
    float hidingRemainingTime;
    bool isHiding;
    int? shownMultiplier;

    public float deactivationDuraton => deactivationClip.length;

    public void UpdateView(bool shown, float multiplier, float elapsed, float duration)
    {
        (bool wasShown, this.shown) = (this.shown, shown);
        if (wasShown && !shown)
            (hidingRemainingTime, isHiding) = (deactivationDuraton, true);
        sceneObject.active = shown || isHiding;

        // Triggers are set on a change of state, so repeated calls with the same state do not
        // restart an animation.
        if (shown && !wasShown)
        {
            animator.SetTrigger(StartAnimTrigger);
            animator.Advance(0);
        }
        else if (wasShown && !shown)
            animator.SetTrigger(FinishAnimTrigger);

        if (!shown)
            return;
        ShowMultiplier(Maths.RoundToInt(multiplier));
        // With 3 of 10 seconds elapsed the fill is 0.3.
        remainingTimeFill?.fillAmount = elapsed / duration;
        // Cancels a countdown still running from an earlier hide, which would otherwise switch off
        // a badge that is shown again.
        isHiding = false;
    }

    protected override void OnFrame()
    {
        if (!isHiding)
            return;
        hidingRemainingTime -= Clock.deltaTime;
        if (hidingRemainingTime <= 0)
            sceneObject.active = isHiding = false;
    }

    void ShowMultiplier(int rounded)
    {
        // The text is rebuilt on a new rounded value: 2.1 followed by 2.3 leaves x2 alone.
        if (rounded != shownMultiplier)
            (shownMultiplier, multiplier.text) = (rounded, $"x{rounded}");
    }
}
