using QuillonTools.ECSGame.Upgradable;

namespace Tobrin;

/// <summary>An upgrade card that also shows the upgraded value and what one more level adds to it.</summary>
public abstract class ValueUpgradeView : QualityUpgradableView
{
    public Label? currValueText;
    public Label? deltaValueText;

    (float value, float delta)? shown;

    protected abstract (float value, float delta) current { get; }
    protected abstract string unit { get; }

    public override void UpdateView()
    {
        base.UpdateView();
        if (shown == current)
            return;
        shown = current;
        // Seven digits hide the rounding error of a float that was divided and multiplied again.
        currValueText?.text = FormattableString.Invariant($"{current.value:G7}{unit}");
        deltaValueText?.text = FormattableString.Invariant($"+{current.delta:G7}{unit}");
    }
}
