namespace Engine.Tests;

/// <summary>A screen-sized overlay with an event system; one canvas unit is one pixel at the default size.</summary>
static class WidgetStage
{
    public static SceneObject Show(this HeadlessHost host, params IEnumerable<SceneObject> children)
    {
        var canvas = new SceneObject("Stage", new UIRect()).With(new Canvas(), new EventSystem());
        Scenes.Add(canvas.Containing(children));
        host.Frame();
        return canvas;
    }

    /// <summary>Places the object by its lower-left corner.</summary>
    public static SceneObject PlacedAt(this SceneObject target, float x, float y, float width = 200, float height = 40)
    {
        target.uiRect.anchorMin = target.uiRect.anchorMax = Vector2.Zero;
        target.uiRect.SetOffsets(new Vector2(x, y), new Vector2(x + width, y + height));
        return target;
    }
}
