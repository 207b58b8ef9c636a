namespace QuillonTools.DebugTools;

/// <summary>Switches single root canvases off, to see what they cost.</summary>
public class DebugCanvasPerformance : ComponentSwitch<Canvas>
{
    public required Dropdown selector;

    public IReadOnlyList<Canvas> canvases => listed;

    protected override Dropdown dropdown => selector;
    protected override string pluralName => "canvases";

    protected override List<Canvas> FindAll() =>
        Utils
            .FindSceneObjectsWithInactive<Canvas>()
            .FindAll(canvas => canvas.isRoot && !canvas.sceneObject.name.Contains("Template"));

    // Without its own canvas the panel could neither come back nor release its pause.
    protected override bool CanSwitch(Canvas component) => !transform.IsWithin(component.transform);
}
