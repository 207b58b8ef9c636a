namespace Tobrin;

/// <summary>The card that buys a higher combo limit.</summary>
public class ComboLimitView : ValueUpgradeView
{
    public override Entity entity => controller.Entity;
    public override ComboLimitController controller => GameRoot.instance.Require<ComboLimitController>();

    protected override (float value, float delta) current => (controller.currentMaxValue, 1);
    protected override string unit => "";
}
