namespace Tobrin.Content;

/// <summary>Hides its object without switching it off, so that its scripts go on running.</summary>
abstract class Visibility : SceneComponent
{
    CanvasGroup group = null!;

    protected abstract bool isShown { get; }

    protected override void OnCreated() => group = sceneObject.Add(new CanvasGroup());

    protected override void OnLateFrame() => group.alpha = isShown ? 1 : 0;
}

/// <summary>Hides its object for as long as another one is active.</summary>
sealed class GivesWay : Visibility
{
    public required SceneObject to;

    protected override bool isShown => !to.active;
}

/// <summary>Shows its object only while another one is active.</summary>
sealed class ShownWith : Visibility
{
    public required SceneObject other;

    protected override bool isShown => other.active;
}
