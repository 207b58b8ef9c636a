namespace QuillonTools.UI;

/// <summary>Stretches its rect over its parent, once.</summary>
public sealed class FillParentRect : SceneComponent
{
    public static void Fill(UIRect rect)
    {
        rect.pivot = new Vector2(0.5f);
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        rect.localRotation = Quaternion.Identity;
        rect.localScale = Vector3.One;
        rect.SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    protected override void OnCreated() => Fill(uiRect);
}

/// <summary>Stretches its rect over its parent in every frame.</summary>
public sealed class FillParentRectAlways : SceneComponent
{
    protected override void OnFrame() => FillParentRect.Fill(uiRect);
}
