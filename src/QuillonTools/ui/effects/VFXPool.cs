namespace QuillonTools.UI;

/// <summary>Copies of one effect, parked until they are shown. The pool grows on demand and never shrinks.</summary>
public sealed class VFXPool : SceneComponent
{
    public required VFXView template;
    public int initialCount = 10;

    readonly Queue<VFXView> inPool = [];

    public void Show(Vector3 pos)
    {
        if (inPool.Count == 0)
            Instantiate();
        inPool.Dequeue().Show(pos, this);
    }

    /// <summary>Parks one more copy.</summary>
    public void Instantiate()
    {
        var view = template.Instantiate(transform);
        view.sceneObject.active = false;
        Return(view);
    }

    public void Return(VFXView view) => inPool.Enqueue(view);

    protected override void OnCreated()
    {
        for (int i = 0; i < initialCount; i++)
            Instantiate();
    }
}
