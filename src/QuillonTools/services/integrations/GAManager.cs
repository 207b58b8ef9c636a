namespace QuillonTools.Integrations;

/// <summary>Starts the analytics service.</summary>
public class GAManager : IntegrationManager<GAManager>
{
    public bool ready { get; private set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (App.device.facts is { isEditor: true, isPlaying: false })
            EnsureServiceObject();
    }

    protected override void OnStarted()
    {
        AnalyticsService.Initialize();
        ready = true;
        AnalyticsService.buildVersion = App.definition.version;
    }

    void EnsureServiceObject()
    {
        if (sceneObject.FindInChildren<AnalyticsService>(includeInactive: true) is not null)
            return;
        var template = AssetByTypeAndName.Find(nameof(AnalyticsService), typeof(SceneObject)) as SceneObject;
        template?.Instantiate(transform);
    }
}
