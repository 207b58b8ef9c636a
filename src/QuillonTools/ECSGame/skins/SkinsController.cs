namespace QuillonTools.ECSGame;

/// <summary>A family of skins, of which some are locked and one is active.</summary>
public abstract class SkinsController : Controller
{
    public abstract Entity entity { get; }
    public abstract IReadOnlyList<SkinViewConfig> viewConfigs { get; }
    public override int updateEvery => 2;

    public EntityBuffer<Skin> skins => entity.GetBuffer<Skin>();
    public int skinsCount => skins.Count;
    public int unlockedSkinsCount => skins.Count(static skin => !skin.locked);
    public bool anySkinLocked => skins.Exists(static skin => skin.locked);
    public int activeSkinInd => entity.GetComponentData<SkinsData>().activeSkinInd;

    public bool IsLocked(int ind) => skins[ind].locked;

    public override void InitDefault()
    {
        entity.AddComponent(new SkinsData());
        entity.AddBuffer<Skin>();
        FitSkinsToConfigs();
    }

    public override void CheckLoadedWorld() =>
        SaveCheck.That(entity.HasComponent<SkinsData>() && entity.HasComponent<Skin>());

    /// <summary>A save may come from a build with more or fewer skins.</summary>
    public override void OnInited()
    {
        FitSkinsToConfigs();
        SetActiveSkinInd(Math.Max(0, skins.ClampInd(activeSkinInd)));
    }

    /// <summary>Whether the skin is locked is not tested.</summary>
    public virtual void ActivateSkin(int ind) => SetActiveSkinInd(ind);

    /// <summary>The skin becomes the active one at once.</summary>
    public virtual void UnlockSkin(int ind)
    {
        skins.ModifyItem(ind, static (ref skin) => skin.locked = false);
        ActivateSkin(ind);
    }

    void SetActiveSkinInd(int ind) => entity.ModifyComponent((ref SkinsData data) => data.activeSkinInd = ind);

    void FitSkinsToConfigs()
    {
        while (skinsCount > viewConfigs.Count)
            skins.RemoveLast();
        while (skinsCount < viewConfigs.Count)
            skins.Add(new Skin { locked = !viewConfigs[skinsCount].startUnlocked });
    }
}

/// <summary>The family whose entity is marked by <typeparamref name="T"/>.</summary>
public abstract class SkinsController<T> : SkinsController
    where T : struct, IComponentData
{
    public override Entity entity => ECSUtils.GetSingleEntity<T>();

    public override void InitDefault()
    {
        ECSUtils.CreateEntity(new T());
        base.InitDefault();
    }
}
