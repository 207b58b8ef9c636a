using System.Diagnostics.CodeAnalysis;

namespace QuillonTools.UI;

/// <summary>Hides an element together with its slot in a layout, while its own object stays active.</summary>
public sealed class DisablableLayoutElement : SceneComponent
{
    public SceneObject? shownParent;

    LayoutElement? layoutElement;

    public void SetShown(bool shown) => SetShown(shown, sceneObject, shownParent, ref layoutElement);

    public static void SetShown(
        bool shown,
        SceneObject layoutParent,
        SceneObject? shownParent,
        [NotNull] ref LayoutElement? layoutElement
    )
    {
        if (shownParent.IsAlive())
            shownParent.active = shown;
        SetShown(shown, layoutParent, ref layoutElement);
    }

    /// <param name="layoutElement">Found on or added to <paramref name="layoutParent"/> when it is empty.</param>
    public static void SetShown(bool shown, SceneObject layoutParent, [NotNull] ref LayoutElement? layoutElement)
    {
        if (!layoutElement.IsAlive())
            layoutElement = Utils.GetOrAddComponent<LayoutElement>(layoutParent);
        layoutElement.ignoreLayout = !shown;
    }
}
