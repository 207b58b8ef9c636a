using QuillonTools.UI;

namespace QuillonTools.ECSGame;

/// <summary>Shows the in-game interface while a level is played and the skins window isn't over it.</summary>
public class CoreGameView : BehaviourHasInstance<CoreGameView>
{
    public required SceneObject shownParent;

    public virtual void SetShown(bool shown)
    {
        shownParent.active = shown;
        if (shown)
            OnCoreGameShown();
    }

    protected virtual void OnCoreGameShown() => LevelBasedView.SetLevelText("");

    protected override void OnFrame()
    {
        bool wanted =
            GameRoot.instance.Require<WinnableLocationsController>().isPlaying
            && Windows.Get<SkinsWindow>(inheritance: true) is not { shown: true };
        if (wanted != shownParent.active)
            SetShown(wanted);
    }
}
