using QuillonTools.DebugTools;

namespace QuillonTools.ECSGame.Locations;

/// <summary>Balance settings of which each location has its own, somewhere among its objects.</summary>
public abstract class LocationSettings<TSelf> : BalanceSettings<TSelf>, ILocationBalanceSettings
    where TSelf : LocationSettings<TSelf>
{
    /// <summary>Those of the current location.</summary>
    public static new TSelf? instance => LocationsView.instance.GetBalance<TSelf>();
}
