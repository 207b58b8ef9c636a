using QuillonTools.ECSGame.Upgradable;

namespace Tobrin;

/// <summary>The card that buys one more rider.</summary>
public class AddRiderView : CountUpgradableView
{
    public override Entity entity => controller.ridersCount;
    public override RidersController controller => GameRoot.instance.Require<RidersController>();
}
