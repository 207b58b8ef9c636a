/*
 * Prices a locked ramp by the index in its Ramp component, and makes it available once money
 * reaches that price.
 */
using QuillonTools.ECSGame.Upgradable;

namespace Tobrin;

/// <summary>Sells the locked ramps.</summary>
public class RampUnlockController : UnlockController
{
    protected override bool GetAvailablePrivate(Entity entity) => money >= GetPrice(entity);

    public override double GetPrice(Entity entity) =>
        RampConfig.instance.GetUnlockPrice(entity.GetComponentData<Ramp>().ind);
}
