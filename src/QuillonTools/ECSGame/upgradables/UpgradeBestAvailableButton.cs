using QuillonTools.UI;

namespace QuillonTools.ECSGame.Upgradable;

/// <summary>A button that buys the most expensive upgrade that is available, and shakes while there is one.</summary>
public abstract class UpgradeBestAvailableButton : SceneComponent
{
    const float Hidden = -1;

    public required Button activateBtn;
    public required SceneObject availableParent;
    public required SceneObject unavailableParent;
    public required TweenShake tweenShake;

    /// <summary>Seconds between checks while it is shown; hidden, it checks in every frame.</summary>
    public float updateInterval = 1;

    public float lastShownTime { get; private set; } = Hidden;

    /// <summary>Upgrades that cost nothing are never chosen; of equal prices the first found is.</summary>
    public (UpgradableController? controller, Entity entity, bool custom) GetWhatToUpgrade()
    {
        if (CustomUpgradeAvailable())
            return (null, Entity.Null, true);

        (UpgradableController? controller, Entity entity, double price) best = (null, Entity.Null, 0);
        var controllers = GameRoot.instance.controllers;
        for (int i = 0; i < controllers.Count; i++)
        {
            if (controllers[i] is not UpgradableController controller)
                continue;
            var entities = GetAvailableEntities(controller);
            for (int j = 0; j < entities.Count; j++)
            {
                if (!controller.GetAvailable(entities[j]))
                    continue;
                double price = controller.GetPrice(entities[j]);
                if (price > best.price)
                    best = (controller, entities[j], price);
            }
        }
        return (best.controller, best.entity, false);
    }

    public void Show(bool show)
    {
        availableParent.active = show;
        unavailableParent.active = !show;
        lastShownTime = show ? Clock.time : Hidden;
    }

    public virtual void OnActivateClicked()
    {
        var (controller, entity, custom) = GetWhatToUpgrade();
        if (custom)
            OnCustomUpgradePressed();
        // The button stays up until its next check, also when the money has gone meanwhile.
        else if (controller is not null)
            OnUpgradePressed(controller, entity);
    }

    /// <summary>The entities of that controller to choose among.</summary>
    protected abstract IReadOnlyList<Entity> GetAvailableEntities(UpgradableController controller);

    protected abstract void OnUpgradePressed(UpgradableController controller, Entity entity);

    /// <summary>Whether the game has something of its own to offer, which goes before any upgrade.</summary>
    protected virtual bool CustomUpgradeAvailable() => false;

    protected virtual void OnCustomUpgradePressed() { }

    protected override void OnCreated() => activateBtn.onClick.AddListener(OnActivateClicked);

    protected override void OnFrame()
    {
        if (Clock.time - lastShownTime <= updateInterval)
            return;
        var (controller, _, custom) = GetWhatToUpgrade();
        bool show = custom || controller is not null;
        Show(show);
        tweenShake.SetEnabled(show);
    }
}
