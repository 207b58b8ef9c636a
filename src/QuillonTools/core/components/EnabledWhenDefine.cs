namespace QuillonTools;

/// <summary>Shows an object only in builds that have a certain module.</summary>
public class EnabledWhenDefine : SceneComponent
{
    public string define = "";
    public SceneObject? parent;

    protected override void OnCreated() => Utils.SetActiveSafe(parent, DefinesSettings.Exists(define));
}
