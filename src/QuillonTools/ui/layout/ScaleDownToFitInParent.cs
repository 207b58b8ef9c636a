namespace QuillonTools.UI;

/// <summary>When enabled, shrinks a rect that is anchored to its parent's centre until it lies inside the parent.</summary>
public sealed class ScaleDownToFitInParent : SceneComponent
{
    protected override void OnEnabled()
    {
        if (transform.parent is not UIRect parent)
            return;
        var room = parent.size / 2 - Vector2.Abs(uiRect.anchoredPosition);
        var fit = room / (uiRect.size / 2);
        transform.localScale = new Vector3(float.MinNumber(1, float.MinNumber(fit.X, fit.Y)));
    }
}
