/*
 * Keeps a list of item views in step with the skin configs of one family. SetActiveTab records the
 * flag and then refreshes, and UpdateView hands each item its config. The generic subclass looks
 * up the family's controller through the game root on every access, so that controller must exist
 * before a tab is refreshed.
 */
namespace QuillonTools.ECSGame;

/// <summary>A tab of the skins window, with an item for each skin of one family.</summary>
public abstract class SkinsTabView : SceneComponent
{
    public required Transform slotsParent;
    public required SkinItemView slotTemplate;

    public List<SkinItemView> shownItems { get; } = [];
    public bool isActiveTab { get; private set; }
    public abstract string TabName { get; }
    public abstract string TabHint { get; }
    public abstract SkinsController controller { get; }
    public abstract IReadOnlyList<SkinViewConfig> viewConfigs { get; }

    public void SetActiveTab(bool isActiveTab)
    {
        this.isActiveTab = isActiveTab;
        UpdateView();
    }

    /// <summary>
    /// Show looks up the skin's index again and redraws its locked and selected marks, so this must
    /// also run after a skin is activated or unlocked.
    /// </summary>
    public virtual void UpdateView() =>
        shownItems.UpdateTemplatesList(
            viewConfigs,
            slotTemplate,
            slotsParent,
            static (config, item) => item.Show(config),
            findExistingItems: true
        );
}

/// <summary>The tab of the family marked by <typeparamref name="T"/>.</summary>
public abstract class SkinsTabView<T> : SkinsTabView
    where T : struct, IComponentData
{
    public override SkinsController controller => GameRoot.instance.Require<SkinsController<T>>();
    public override IReadOnlyList<SkinViewConfig> viewConfigs => controller.viewConfigs;
}

public class ProgressSkinTabView : SkinsTabView<ProgressSkin>
{
    public override string TabName => "Backgrounds";
    public override string TabHint => "Unlock backgrounds by passing levels.";
}
