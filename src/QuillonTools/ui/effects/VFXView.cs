namespace QuillonTools.UI;

/// <summary>An effect that hides itself, and goes back to its pool, when its time is up.</summary>
public sealed class VFXView : SceneComponent
{
    /// <summary>Scaled seconds. At editing time it is measured from the particle emitters below.</summary>
    public float duration = -1;

    VFXPool? pool;
    float remaining;

    public void Show(Vector3 pos, VFXPool? pool)
    {
        this.pool = pool;
        transform.position = pos;
        sceneObject.active = true;
        remaining = duration;
    }

    protected override void OnEnabled()
    {
        if (!App.device.facts.isPlaying)
            duration = sceneObject.FindAllInChildren<ParticleEmitter>().Select(each => each.duration).Append(0).Max();
    }

    protected override void OnFrame()
    {
        if (!App.device.facts.isPlaying)
            return;
        remaining -= Clock.deltaTime;
        if (remaining > 0)
            return;
        sceneObject.active = false;
        if (pool.IsAlive())
            pool.Return(this);
    }
}
