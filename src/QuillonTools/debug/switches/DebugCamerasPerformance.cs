namespace QuillonTools.DebugTools;

/// <summary>Switches single cameras off, to see what they cost.</summary>
public class DebugCamerasPerformance : ComponentSwitch<Camera>
{
    public required Dropdown camerasSelector;

    public IReadOnlyList<Camera> cams => listed;

    protected override Dropdown dropdown => camerasSelector;
    protected override string pluralName => "cameras";

    protected override List<Camera> FindAll() => Utils.FindSceneObjectsWithInactive<Camera>();
}
