namespace Engine;

/// <summary>What an object contributes to its canvas, found in one look at its components.</summary>
readonly struct CanvasParts
{
    /// <summary>The object carries a disabled canvas.</summary>
    public readonly bool isSwitchedOff;
    public readonly Graphic? graphic;
    public readonly CanvasGroup? group;
    public readonly Mask? mask;

    public CanvasParts(SceneObject owner)
    {
        foreach (var component in owner.componentSpan[1..])
        {
            if (!component.isRunning)
                isSwitchedOff |= component is Canvas;
            else if (component is Graphic drawn and not WorldText)
                graphic ??= drawn;
            else if (component is CanvasGroup fading)
                group = fading;
            else if (component is Mask clipping)
                mask = clipping;
        }
    }
}
