namespace QuillonTools.ECSGame;

/// <summary>Skins that are unlocked one after another, by collecting percent towards the current target.</summary>
public abstract class ProgressSkinController : SkinsController<ProgressSkin>
{
    const int NoSkin = -1;
    const int FullPercents = 100;

    public ProgressSkinsViewConfig viewConfig => ProgressSkinsViewConfig.instance;
    public override IReadOnlyList<SkinViewConfig> viewConfigs => viewConfig.items;

    /// <summary>What an advert multiplies the progress of a won level by.</summary>
    public virtual float adWinRewardMultiplier => 5;

    public ProgressSkin data => entity.GetComponentData<ProgressSkin>();
    public int percents => data.percentsProgress;
    public float progress => Maths.Clamp01(percents / (float)FullPercents);
    public int skinIndToUnlock => data.skinIndToUnlock;
    public bool unlockAvailable => percents >= FullPercents;

    public virtual int GetPercentsPerAd() => 0;

    public abstract int GetPercentsPerLevel();

    public override void InitDefault()
    {
        base.InitDefault();
        StartOn(GetNextSkinIndToUnlock(NoSkin));
    }

    public override void OnInited()
    {
        base.OnInited();
        if (!skins.IndIsValid(skinIndToUnlock))
            entity.ModifyComponent((ref ProgressSkin saved) => saved.skinIndToUnlock = GetNextSkinIndToUnlock(NoSkin));
    }

    public float GetProgress(int skinInd) =>
        skinInd == skinIndToUnlock ? progress
        : IsLocked(skinInd) ? 0
        : 1;

    public void GiveProgress(int percents) =>
        entity.ModifyComponent((ref ProgressSkin saved) => saved.percentsProgress += percents);

    public void GiveWinProgress() => GiveProgress(GetPercentsPerLevel());

    /// <summary>Comes on top of the progress of the win, hence one less than the multiplier.</summary>
    public void GiveAdProgress() =>
        GiveProgress(Maths.RoundToInt((adWinRewardMultiplier - 1) * GetPercentsPerLevel() + GetPercentsPerAd()));

    /// <summary>Takes or gives up a completed skin. One given up comes round again after the other locked ones.</summary>
    public void UnlockOrLooseSkin(bool unlocked)
    {
        if (!unlockAvailable)
            return;
        int target = skinIndToUnlock;
        if (unlocked && target != NoSkin)
            UnlockSkin(target);
        StartOn(GetNextSkinIndToUnlock(target));
    }

    /// <summary>The first locked skin after that one, going round; -1 when none is locked.</summary>
    public int GetNextSkinIndToUnlock(int prevSkinIndToUnlock)
    {
        for (int step = 1; step <= skinsCount; step++)
        {
            int ind = (prevSkinIndToUnlock + step) % skinsCount;
            if (IsLocked(ind))
                return ind;
        }
        return NoSkin;
    }

    void StartOn(int target) => entity.SetComponentData(new ProgressSkin { skinIndToUnlock = target });
}
