namespace Engine;

public enum ImpactStyle
{
    Light,
    Medium,
    Heavy,
}

/// <summary>A phone's vibration motor (Android) or impact feedback (iOS).</summary>
public interface IHaptics
{
    bool hasVibrator { get; }
    bool supportsImpacts { get; }

    /// <summary>One pulse at the default strength, without cancelling a running one.</summary>
    void Vibrate(int milliseconds);

    void Impact(ImpactStyle style);
}
