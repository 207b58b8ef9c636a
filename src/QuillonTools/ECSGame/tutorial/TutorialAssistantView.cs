/*
 * Takes a message from Show through Typing to Hide. Typing reveals the text and then turns on
 * canCloseParent, after which a pointer release seen in OnFrame hides the message. Hiding can span
 * frames: Hide sets isHiding, and FinishHiding, polled from OnFrame, turns the parent off once the
 * animation is over. The static calls that show or hide need a live instance.
 */
using QuillonTools.UI;

namespace QuillonTools.ECSGame.Tutorial;

/// <summary>Types a message letter by letter, and stays until the player has tapped it away.</summary>
public class TutorialAssistantView : BehaviourHasInstance<TutorialAssistantView>
{
    public required Label textLabel;

    /// <summary>The whole assistant.</summary>
    public required SceneObject parent;

    /// <summary>Takes the triggers "show" and "hide".</summary>
    public Animator? anim;

    /// <summary>The mark that says the message may be dismissed.</summary>
    public required SceneObject canCloseParent;

    /// <summary>Real seconds before each visible character.</summary>
    public float letterDelay = 0.1f;
    public TutorialButton? tutorialButton;
    public bool skipTextAnimationOnTap = true;

    bool isCutTextAnimation;
    bool canClose;
    bool isHiding;

    /// <summary>Counts the messages, so that one still being typed gives way to the next.</summary>
    int messageNumber;

    public static bool shown => instance.IsAlive() && instance.parent.activeInHierarchy;
    public static bool okShown => shown && instance.canCloseParent.active;
    public static bool isBlocking => shown && !okShown;

    public static void Show(string? text)
    {
        if (!string.IsNullOrEmpty(text))
            instance.Typing(text).Detach();
    }

    public static void Hide()
    {
        SetTrigger("hide");
        instance.isHiding = true;
        // Tried at once, so that without an animator the assistant disappears within this call.
        instance.FinishHiding();
    }

    public static Task Hiding()
    {
        Hide();
        return Wait.Until(() => !instance.isHiding);
    }

    /// <param name="duration">Real seconds for which the message stays.</param>
    public static async Task Showing(string text, float duration)
    {
        Show(text);
        await Wait.RealSeconds(duration);
        await Hiding();
    }

    public static void SetTrigger(string name)
    {
        instance.anim?.SetTrigger(name);
        // Advancing by zero time lets the animator take up the trigger now, because Hide checks
        // right afterwards whether it is still playing.
        instance.anim?.Advance(0);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        parent.active = false;
        if (skipTextAnimationOnTap)
            TouchesManager.instance.onInputDown.AddListener(Skip);
    }

    protected override void OnFrame()
    {
        FinishHiding();
        if (okShown && Input.pointerReleased)
            Hide();
    }

    protected override void OnDestroyed()
    {
        if (skipTextAnimationOnTap)
            TouchesManager.instance.onInputDown.RemoveListener(Skip);
    }

    /// <summary>The first tap completes the typing; the second lets the message go.</summary>
    void Skip()
    {
        // The order matters: the first tap copies false into canClose and then sets the cut flag,
        // so only the second tap finds it true.
        canClose = isCutTextAnimation;
        isCutTextAnimation = true;
    }

    void FinishHiding()
    {
        if (!isHiding || (anim is { isRunning: true } && AnimUtils.IsPlaying(anim)))
            return;
        parent.active = false;
        isHiding = false;
    }

    async Task Typing(string text)
    {
        int number = ++messageNumber;
        // Clearing isHiding calls off a hide still in progress, which would otherwise turn the
        // parent off under the new message.
        isCutTextAnimation = canClose = isHiding = false;
        textLabel.text = "";
        parent.active = true;
        SetTrigger("show");
        canCloseParent.active = false;

        var textIndsHidden = MarkupPositions(text);
        for (int i = 0; i < text.Length && !isCutTextAnimation; i++)
        {
            // Markup adds no delay: "<b>Hi</b>" waits only for H and i, 0.2 seconds at the default
            // delay.
            if (!textIndsHidden.Contains(i))
                await Wait.RealSeconds(letterDelay);
            // Another message may have started during the wait, and the label now belongs to it.
            if (number != messageNumber)
                return;
            textLabel.text = text[..(i + 1)];
        }
        if (isCutTextAnimation)
        {
            textLabel.text = text;
            // Text that was cut short needs a second tap before it can be dismissed; text typed to
            // its end skips this wait.
            await Wait.Until(() => canClose || number != messageNumber);
        }
        if (number == messageNumber)
            canCloseParent.active = true;
    }

    static HashSet<int> MarkupPositions(string text)
    {
        HashSet<int> positions = [];
        bool isInTag = false;
        for (int i = 0; i < text.Length; i++)
        {
            // The flag is raised before the position is added and cleared after it, so both
            // brackets count as markup. An unclosed "<" marks all the rest.
            isInTag |= text[i] == '<';
            if (isInTag)
                positions.Add(i);
            isInTag &= text[i] != '>';
        }
        return positions;
    }
}
