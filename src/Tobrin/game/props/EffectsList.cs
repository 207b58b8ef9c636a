/// <summary>A pool of one particle effect; an instance is free again once it has switched itself off.</summary>
[Serializable]
public class EffectsList
{
    public required ParticleEmitter template;
    public Transform? parent;

    readonly List<ParticleEmitter> list = [];

    public ParticleEmitter PlayEffect(Vector3 position)
    {
        var effect = list.Find(each => each.IsAlive() && !each.sceneObject.active);
        if (effect is null)
            list.Add(effect = template.Instantiate(position, template.transform.rotation, parent));
        effect.transform.position = position;
        effect.sceneObject.active = true;
        return effect;
    }

    public void Clear()
    {
        foreach (var effect in list)
            effect.sceneObject.Destroy();
        list.Clear();
    }
}

/// <summary>The scene's place for playing pooled effects.</summary>
public class EffectsManager : BehaviourHasInstance<EffectsManager>
{
    public EffectsList? defaultEffect;

    public ParticleEmitter PlayEffect(EffectsList effect, Vector3 position) => effect.PlayEffect(position);
}
