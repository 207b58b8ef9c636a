namespace Tobrin;

/// <summary>Teaches, once a first trick has been played, that the next tap makes a combo.</summary>
public class TapForComboChapter : RiderTapChapter
{
    bool canShowChapter;

    public override bool condition => canShowChapter;

    public override Task Showing() => AskingForTap("TAP ANYWHERE …", leadIn: 0);

    protected override void OnCreated() => MoveAnimSwitcher.onMoveTrickEnd += OnMoveTrickEnd;

    protected override void OnDestroyed() => MoveAnimSwitcher.onMoveTrickEnd -= OnMoveTrickEnd;

    void OnMoveTrickEnd() => canShowChapter = true;
}
