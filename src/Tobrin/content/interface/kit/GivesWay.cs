namespace Tobrin.Content;

/// <summary>Hides its object for as long as another one is active.</summary>
sealed class GivesWay : SceneComponent
{
    public required SceneObject to;

    CanvasGroup group = null!;

    protected override void OnCreated() => group = sceneObject.Add(new CanvasGroup());

    protected override void OnLateFrame() => group.alpha = to.active ? 0 : 1;
}
