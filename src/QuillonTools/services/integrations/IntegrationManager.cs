namespace QuillonTools.Integrations;

/// <summary>The scene's handle on one outside service.</summary>
public abstract class IntegrationManager<TSelf> : BehaviourHasInstance<TSelf>
    where TSelf : IntegrationManager<TSelf>
{
    public virtual bool destroyIfAdsNotSelected => false;
}
