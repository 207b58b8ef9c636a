namespace Tobrin;

/// <summary>The skins that are earned by winning, a random share with each level.</summary>
public class TobrinProgressSkinController : ProgressSkinController
{
    public override int GetPercentsPerLevel()
    {
        var config = TobrinProgressSkinConfig.instance;
        return Utils.Random(config.percentsPerLevelMin, config.percentsPerLevelMax);
    }
}
