namespace QuillonTools.DebugTools;

/// <summary>A tuning table of the game: set in the scene, and open to the Config page and the balance file.</summary>
public abstract class BalanceSettings : SceneComponent
{
    /// <summary>Every live config, in no order that can be relied on.</summary>
    public static readonly List<BalanceSettings> instances = [];

    /// <summary>The caption of its tab on the Config page.</summary>
    public virtual string tabName => sceneObject.name;

    protected override void OnCreated() => instances.Add(this);

    protected override void OnDestroyed() => instances.Remove(this);
}

/// <inheritdoc/>
public abstract class BalanceSettings<TSelf> : BalanceSettings
    where TSelf : BalanceSettings<TSelf>
{
    static string? loadedText;

    /// <summary>The one created last; unset before the first, and never cleared.</summary>
    public static TSelf instance { get; private set; } = null!;

    /// <summary>Outside release builds, applies the balance file once there are as many configs as it has blocks.</summary>
    public void LoadDebugBalanceIfNeeded()
    {
        if (BuildMode.release)
            return;
        try
        {
            if (string.IsNullOrEmpty(loadedText))
                loadedText = ConfigExportImport.TryReadFile();
            if (ConfigExportImport.GetConfigsCount(loadedText) == instances.Count)
                ConfigExportImport.Import(loadedText);
        }
        catch (Exception failure)
            when (failure
                    is FormatException
                        or ArgumentOutOfRangeException
                        or IOException
                        or UnauthorizedAccessException
            )
        {
            Log.ErrorLine($"The balance file {ConfigExportImport.path} can't be applied: {failure.Message}");
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = (TSelf)this;
        LoadDebugBalanceIfNeeded();
    }
}
