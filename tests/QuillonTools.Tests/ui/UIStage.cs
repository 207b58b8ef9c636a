namespace QuillonTools.Tests;

/// <summary>A screen-sized overlay with an event system; one canvas unit is one pixel at the default size.</summary>
static class UIStage
{
    public static SceneObject With(params IEnumerable<SceneObject> children) =>
        Scenes.Add(new SceneObject("Stage", new UIRect()).With(new Canvas(), new EventSystem()).Containing(children));

    public static SceneObject Holding(params ReadOnlySpan<SceneComponent> components) =>
        new SceneObject(components[0].GetType().Name, new UIRect()).With(components);
}
