/*
 * Turns the controller's factor back into a percentage: with the default settings, level 5 is a
 * factor of 1.05, shown as 105% and +1%.
 */
namespace Tobrin;

/// <summary>The card that buys speed.</summary>
public class RiderSpeedView : ValueUpgradeView
{
    public override Entity entity => controller.Entity;
    public override RiderSpeedController controller => GameRoot.instance.Require<RiderSpeedController>();

    protected override (float value, float delta) current =>
        (controller.Speed * 100, controller.UpgradesConfig.GetRider_Speed_Upgrade_AddPercent);
    protected override string unit => "%";
}
