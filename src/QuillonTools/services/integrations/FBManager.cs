namespace QuillonTools.Integrations;

/// <summary>Starts the social-network service.</summary>
public class FBManager : IntegrationManager<FBManager>
{
    public bool ready { get; private set; }

    protected override void OnStarted() => Initialize().Detach();

    async Task Initialize()
    {
        await SocialService.Initialize();
        ready = SocialService.isInitialized;
    }
}

public class FBSettings : SettingsScriptable<FBSettings>
{
    public string FacebookAppName = "";
    public string FacebookAppId = "";
    public bool logs;
}
