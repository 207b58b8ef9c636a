using QuillonTools.DebugTools;

namespace Tobrin;

/// <summary>How riders move, how long their tricks take and how easily they are tapped.</summary>
public class RiderConfig : BalanceSettings<RiderConfig>
{
    public int maxCount = 99;

    [Within(0.1f, 1000)]
    public float baseMoveSpeed = 1;
    public float baseRotationSpeed = 3;

    [Within(0, 10)]
    public float timeForRampTrick1 = 0.5f;

    [Within(0, 10)]
    public float timeForRampTrick2 = 1.6f;

    /// <summary>The height of a big air, and also the height at which a climbing rider comes to a stop.</summary>
    [Within(1.5f, 100)]
    public float heightOfRampTrick2 = 2.6f;

    [Within(0, 10_000)]
    public float radiusForDetection = 700;

    /// <summary>How much wider a tap reaches while a combo runs.</summary>
    [Within(0, 10_000)]
    public float radiusMultiplier = 2;

    [Within(0.01f, 60)]
    public float timeForCombo = 3;

    [Within(0, 60)]
    public float appearanceDelay = 1.5f;
}
