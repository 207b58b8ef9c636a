namespace QuillonTools.Services;

/// <summary>Makes the button on its object share a text.</summary>
public class ShareButton : SceneComponent
{
    public string title = "";
    public string text = "";
    public bool addGameLink = true;

    protected override void OnCreated() => sceneObject.RequireComponent<Button>().onClick.AddListener(Share);

    void Share() => ShareManager.Share(addGameLink ? $"{text}\n{ShareSettings.gameLink}" : text, title);
}
