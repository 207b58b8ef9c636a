namespace QuillonTools.UI;

/// <summary>The template of a text that drifts away and fades.</summary>
public sealed class FadeText : SceneComponent
{
    public required Label label;
    public float duration = 1;

    /// <summary>The whole drift, in world units.</summary>
    public Vector3 move = new(10, 30, 0);

    /// <summary>Hides this template and plays a copy of it, which is destroyed at the end.</summary>
    public Task PlayInstance(string text, Vector3 worldCoo, Transform? parent)
    {
        sceneObject.active = false;
        var copy = this.Instantiate(parent);
        copy.transform.position = worldCoo;
        copy.label.text = text;
        copy.sceneObject.active = true;
        return copy.Drifting(worldCoo);
    }

    async Task Drifting(Vector3 start)
    {
        for (float elapsed = 0; elapsed < duration && this.IsAlive(); elapsed += Clock.deltaTime)
        {
            label.SetAlpha(1 - elapsed / duration);
            transform.position = start + move * (elapsed / duration);
            await Wait.EndOfFrame();
        }
        sceneObject.Destroy();
    }
}
