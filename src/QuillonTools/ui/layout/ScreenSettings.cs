namespace QuillonTools.UI;

/// <summary>The pixels along each edge of the screen that a notch or a rounded corner may cover.</summary>
[Serializable]
public record struct ScreenMargins
{
    public int topMargin;
    public int bottomMargin;
    public int leftMargin;
    public int rightMargin;
}

/// <summary>Turns the screen's safe area into margins.</summary>
public sealed class ScreenSettings : SettingsScriptable<ScreenSettings>
{
    /// <summary>The top margins of device models that report theirs badly.</summary>
    public static readonly IReadOnlyDictionary<string, int> hardcodedNotchSize = new Dictionary<string, int>
    {
        ["HUAWEI EML-L29"] = 100,
        ["iPhone10,3"] = 90,
        ["iPhone10,6"] = 90,
        ["iPhone11,8"] = 90,
        ["iPhone11,2"] = 90,
        ["iPhone11,6"] = 90,
        ["iPhone12,1"] = 90,
        ["iPhone12,5"] = 90,
        ["iPhone12,3"] = 90,
        ["iPhone12,8"] = 90,
    };

    public ScreenMargins marginsInEditor;

    public static ScreenMargins margins =>
        ApplyHardcodedMargins(
            App.device.facts.isEditor ? instance.marginsInEditor : Around(App.device.display.safeArea)
        );

    public static int notchHeight => margins.topMargin;

    public static ScreenMargins ApplyHardcodedMargins(ScreenMargins margins) =>
        hardcodedNotchSize.TryGetValue(App.device.facts.model, out int top)
            ? margins with
            {
                topMargin = top,
            }
            : margins;

    static ScreenMargins Around(Rect safeArea) =>
        new()
        {
            topMargin = Maths.RoundToInt(Screen.height - safeArea.yMax),
            bottomMargin = Maths.RoundToInt(safeArea.yMin),
            leftMargin = Maths.RoundToInt(safeArea.xMin),
            rightMargin = Maths.RoundToInt(Screen.width - safeArea.xMax),
        };
}
