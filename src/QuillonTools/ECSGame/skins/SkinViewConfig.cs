namespace QuillonTools.ECSGame;

/// <summary>What the scene says about one skin.</summary>
[Serializable]
public class SkinViewConfig
{
    public Sprite? ico;
    public bool startUnlocked;
}

[Serializable]
public class MoneySkinViewConfig : SkinViewConfig;

[Serializable]
public class ProgressSkinViewConfig : SkinViewConfig
{
    /// <summary>Drawn over the icon in proportion to the progress.</summary>
    public Sprite? icoFilled;
}

/// <summary>The money skins, in an order that saves rely on. It must be created before the game root.</summary>
public class MoneySkinsViewConfig : BehaviourHasInstance<MoneySkinsViewConfig>
{
    public List<MoneySkinViewConfig> items = [];
}

/// <summary>The progress skins, in an order that saves rely on. It must be created before the game root.</summary>
public class ProgressSkinsViewConfig : BehaviourHasInstance<ProgressSkinsViewConfig>
{
    public List<ProgressSkinViewConfig> items = [];
}
