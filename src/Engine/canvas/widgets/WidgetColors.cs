namespace Engine;

/// <summary>What a widget's target graphic is multiplied by in each state.</summary>
public record struct WidgetColors()
{
    public Color normal = Color.white;
    public Color hovered = new(0.94f, 0.94f, 0.94f);
    public Color pressed = new(0.8f, 0.8f, 0.8f);
    public Color selected = Color.white;
    public Color disabled = new(0.72f, 0.72f, 0.72f, 0.6f);

    /// <summary>Real seconds from one state's colour to the next.</summary>
    public float fadeTime = 0.08f;
}
