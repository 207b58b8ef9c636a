namespace QuillonTools.DebugTools;

/// <summary>One object's row in the <see cref="SceneDisablingView"/>.</summary>
public class TransformView : SceneComponent
{
    public required Toggle enabledCheckbox;
    public required Label nameLabel;
    public required Label childCountLabel;
    public required SceneObject toChildrenParent;

    SceneDisablingView? view;

    public Transform? curr { get; private set; }

    public void Show(Transform t, SceneDisablingView view)
    {
        (curr, this.view) = (t, view);
        enabledCheckbox.isOn = t.sceneObject.activeInHierarchy;
        enabledCheckbox.interactable = !view.IsProtected(t);
        nameLabel.text = t.sceneObject.name;
        childCountLabel.text = t.children.Count.ToString();
        toChildrenParent.active = t.children.Count > 0;
    }

    public void OnEnabledChanged()
    {
        if (view is not { programChange: false } || curr is null)
            return;
        bool isHiddenByParent = curr.sceneObject is { active: true, activeInHierarchy: false };
        if (!isHiddenByParent)
            view.SetTransformEnabled(curr, enabledCheckbox.isOn);
        else
            // The box goes back to telling what is seen. Its own change then comes back here and ends.
            enabledCheckbox.isOn = false;
    }

    public void OnToChildrenPressed() => view?.ShowTransform(curr);
}
