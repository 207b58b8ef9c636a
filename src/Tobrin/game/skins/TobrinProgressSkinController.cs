namespace Tobrin;

public class TobrinProgressSkinController : ProgressSkinController
{
    public override int GetPercentsPerLevel()
    {
        var config = TobrinProgressSkinConfig.instance;
        return Utils.Random(config.percentsPerLevelMin, config.percentsPerLevelMax);
    }
}
