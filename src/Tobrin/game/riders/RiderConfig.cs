using QuillonTools.DebugTools;

namespace Tobrin;

/// <summary>How riders move, how long their tricks take and how easily they are tapped.</summary>
public class RiderConfig : BalanceSettings<RiderConfig>
{
    public int maxCount = 99;
    public float baseMoveSpeed = 1;
    public float baseRotationSpeed = 3;
    public float timeForRampTrick1 = 0.5f;
    public float timeForRampTrick2 = 1.6f;

    /// <summary>The height of a big air, and also the height at which a climbing rider comes to a stop.</summary>
    public float heightOfRampTrick2 = 2.6f;
    public float radiusForDetection = 700;

    /// <summary>How much wider a tap reaches while a combo runs.</summary>
    public float radiusMultiplier = 2;
    public float timeForCombo = 3;
    public float appearanceDelay = 1.5f;
}
