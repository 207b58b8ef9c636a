using QuillonTools.UI;

namespace QuillonTools.ECSGame;

/// <summary>One skin in the skins window.</summary>
public abstract class SkinItemView : SceneComponent
{
    public required Image ico;

    /// <summary>Works for a locked skin too, so a scene that must not allow that puts it under the unlocked parent.</summary>
    public required Button activateButton;
    public required SceneObject selectionParent;
    public required SceneObject unlockedParent;
    public required SceneObject lockedParent;
    public ParticleEmitter? unlockParticles;

    public SkinViewConfig? config { get; private set; }
    public int skinInd { get; private set; } = -1;
    public abstract SkinsController controller { get; }
    public bool locked => controller.IsLocked(skinInd);
    public bool selected => controller.activeSkinInd == skinInd;

    public void Show(SkinViewConfig config)
    {
        this.config = config;
        skinInd = controller.viewConfigs.IndexOf(config);
        UpdateView();
    }

    public virtual void UpdateView()
    {
        ico.sprite = config?.ico;
        selectionParent.active = selected;
        unlockedParent.active = !locked;
        lockedParent.active = locked;
    }

    public virtual void ActivateSkin()
    {
        controller.ActivateSkin(skinInd);
        Windows.Get<SkinsWindow>(inheritance: true)?.UpdateView();
    }

    public void PlayUnlockEffect() => unlockParticles.SetActiveSafe(true);

    protected override void OnCreated() => activateButton.onClick.AddListener(ActivateSkin);
}

/// <summary>A skin of the family marked by <typeparamref name="T"/>.</summary>
public abstract class SkinItemView<T> : SkinItemView
    where T : struct, IComponentData
{
    public override SkinsController controller => GameRoot.instance.Require<SkinsController<T>>();
}

public class MoneySkinItemView : SkinItemView<MoneySkin>;
