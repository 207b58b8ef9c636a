namespace QuillonTools;

/// <summary>Greets the log when its object comes and goes, to find out when that happens.</summary>
public class CallOnEnable : SceneComponent
{
    protected override void OnEnabled() => Log.Info("hi");

    protected override void OnDisabled() => Log.Info("bye");
}

/// <summary>Logs its enable and disable steps by name.</summary>
public class LogOnEnable : SceneComponent
{
    protected override void OnEnabled() => Log.Info(nameof(OnEnabled));

    protected override void OnDisabled() => Log.Info(nameof(OnDisabled));
}
