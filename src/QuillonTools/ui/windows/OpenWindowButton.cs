namespace QuillonTools.UI;

/// <summary>Makes the button on its object show the window of a given name.</summary>
public abstract class OpenWindowButton : SceneComponent
{
    public string windowName = "";

    protected override void OnCreated() => sceneObject.RequireComponent<Button>().onClick.AddListener(Open);

    void Open()
    {
        var window =
            Windows.Get(windowName)
            ?? throw new InvalidOperationException($"no window named {windowName} is registered");
        window.shown = true;
    }
}
