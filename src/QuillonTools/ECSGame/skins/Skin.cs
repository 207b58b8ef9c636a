namespace QuillonTools.ECSGame;

/// <summary>One skin of a family. The buffer is matched to the family's view configs by position.</summary>
public struct Skin : IBufferElement
{
    public bool locked;
}

/// <summary>What every skin family has beside its buffer of skins.</summary>
public struct SkinsData : IComponentData
{
    public int activeSkinInd;
}

/// <summary>Marks the family whose skins are bought.</summary>
public struct MoneySkin : IComponentData
{
    public bool _;
}

/// <summary>Marks the family whose skins are earned by passing levels.</summary>
public struct ProgressSkin : IComponentData
{
    /// <summary>May exceed 100.</summary>
    public int percentsProgress;

    /// <summary>-1 when no skin is locked.</summary>
    public int skinIndToUnlock;
}
