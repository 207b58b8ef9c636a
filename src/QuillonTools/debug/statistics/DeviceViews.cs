namespace QuillonTools.DebugTools;

/// <summary>Shows the size in pixels of a canvas, or else of the screen, as it is when this is enabled.</summary>
public class DebugShowResolution : SceneComponent
{
    public required Label text;
    public Canvas? canvas;

    protected override void OnEnabled()
    {
        var size = canvas.IsAlive() ? canvas.pixelRect.size : Screen.size;
        text.text = $"{size.X}x{size.Y}";
    }
}

/// <summary>Holds the device's model name where a debugger can see it.</summary>
public class DebugShowDeviceModel : SceneComponent
{
    public string deviceModel { get; private set; } = "";

    protected override void OnFrame() => deviceModel = App.device.facts.model;
}
