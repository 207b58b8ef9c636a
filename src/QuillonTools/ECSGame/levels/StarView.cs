namespace QuillonTools.ECSGame;

/// <summary>One star of the win window.</summary>
public class StarView : SceneComponent
{
    public required SceneObject starParent;

    public void SetState(bool collected) => starParent.active = collected;
}
