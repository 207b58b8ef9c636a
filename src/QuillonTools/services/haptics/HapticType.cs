namespace QuillonTools.Services;

public enum HapticType
{
    Light,
    Medium,
    Heavy,
}

public static class HapticTypeUtils
{
    public static ImpactStyle ToIOSType(this HapticType type) =>
        type switch
        {
            HapticType.Light => ImpactStyle.Light,
            HapticType.Heavy => ImpactStyle.Heavy,
            _ => ImpactStyle.Medium,
        };
}
