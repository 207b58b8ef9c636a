/*
 * Compares the entity's lock and the controller's answer in each frame with what was last drawn,
 * and redraws when either differs. A press leads to the controller, which takes the payment and
 * removes the lock; the view learns of it only through that comparison.
 */
namespace QuillonTools.ECSGame.Upgradable;

/// <summary>Shows whether an entity is locked and buys its unlock. It redraws only on a change.</summary>
public abstract class UnlockView : SceneComponent
{
    public Button? unlockButton;
    public SceneObject? availableParent;
    public SceneObject? notAvailableParent;
    public SceneObject? lockedParent;
    public SceneObject? unlockedParent;

    public bool shownAvailable { get; private set; }
    public bool shownLocked { get; private set; }
    public abstract Entity entity { get; }
    public abstract UnlockController controller { get; }

    /// <summary>
    /// An override must call this one, since only here are the shown values stored; without them
    /// OnFrame would keep seeing a change.
    /// </summary>
    public virtual void UpdateView(bool locked, bool available)
    {
        (shownLocked, shownAvailable) = (locked, available);
        unlockButton?.interactable = available;
        lockedParent.SetActiveSafe(locked);
        unlockedParent.SetActiveSafe(!locked);
        availableParent.SetActiveSafe(available);
        notAvailableParent.SetActiveSafe(!available);
    }

    public virtual void OnUnlockPressed()
    {
        if (controller.GetAvailable(entity))
            controller.Unlock(entity);
    }

    protected override void OnCreated() => unlockButton?.onClick.AddListener(OnUnlockPressed);

    /// <summary>
    /// Draws unconditionally, because both shown values begin as false and an unlocked, unavailable
    /// entity would never count as a change.
    /// </summary>
    protected override void OnStarted() => UpdateView(entity.IsLocked(), controller.GetAvailable(entity));

    protected override void OnFrame()
    {
        bool available = controller.GetAvailable(entity);
        bool locked = entity.IsLocked();
        if (available != shownAvailable || locked != shownLocked)
            UpdateView(locked, available);
    }
}
