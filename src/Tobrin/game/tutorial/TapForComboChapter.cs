namespace Tobrin;

/// <summary>Teaches, once a first trick has been played, that the next tap makes a combo.</summary>
public class TapForComboChapter : RiderTapChapter
{
    bool canShowChapter;

    public override bool condition => canShowChapter;

    public override Task Showing() => AskingForTap("TAP ANYWHERE …", leadIn: 0);

    // A tap reaches the rider from anywhere only while a combo runs; without one the hint would be wrong.
    protected override bool CanBeTapped(RiderView? rider) =>
        base.CanBeTapped(rider) && UIComboBarFromHalden.instance.multiplier > 1;

    protected override void OnCreated() => MoveAnimSwitcher.onMoveTrickEnd += OnMoveTrickEnd;

    protected override void OnDestroyed() => MoveAnimSwitcher.onMoveTrickEnd -= OnMoveTrickEnd;

    void OnMoveTrickEnd() => canShowChapter = true;
}
