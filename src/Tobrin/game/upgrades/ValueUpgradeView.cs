using QuillonTools.ECSGame.Upgradable;

namespace Tobrin;

/// <summary>An upgrade card that also shows the upgraded value and what one more level adds to it.</summary>
public abstract class ValueUpgradeView : QualityUpgradableView
{
    public Label? currValueText;
    public Label? deltaValueText;

    CachedText<(float, string)> valueText;
    CachedText<(float, string)> deltaText;

    protected abstract (float value, float delta) current { get; }
    protected abstract string unit { get; }

    public override void UpdateView()
    {
        base.UpdateView();
        var (value, delta) = current;
        currValueText?.text = valueText.For((value, unit), Format);
        deltaValueText?.text = deltaText.For((delta, unit), static step => "+" + Format(step));
    }

    /// <summary>Seven digits hide the rounding error of a float that was divided and multiplied again.</summary>
    static string Format((float number, string unit) shown) =>
        FormattableString.Invariant($"{shown.number:G7}{shown.unit}");
}
