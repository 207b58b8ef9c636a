namespace Engine;

/// <summary>Sizes its own rectangle, about the pivot, to what its text, layout group or layout element prefers.</summary>
public sealed class FitToContent : LayoutComponent
{
    public bool horizontal
    {
        get;
        set => Change(ref field, value);
    }
    public bool vertical
    {
        get;
        set => Change(ref field, value);
    } = true;

    internal void Fit(Axis axis)
    {
        if ((axis == Axis.Horizontal ? horizontal : vertical) && Layouts.Measure(uiRect, axis).preferred is { } length)
            uiRect.size = uiRect.size.With(axis, length);
    }
}
