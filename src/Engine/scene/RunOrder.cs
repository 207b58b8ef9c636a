namespace Engine;

/// <summary>Landmarks for <see cref="SceneComponent.runOrder"/>.</summary>
public static class RunOrder
{
    public const int First = -10_000;

    /// <summary>Where the interface hands out presses, before the scripts that poll their outcome.</summary>
    public const int InterfaceEvents = -1000;
    public const int Early = -100;
    public const int Normal = 0;
    public const int Last = 10_000;
}
