using QuillonTools.DebugTools;
using static Engine.PlainWidgets;

namespace Tobrin.Content;

/// <summary>Puts a frame counter on the panel's canvas, where it stays over the game when the panel is closed.</summary>
sealed class FrameCounter : SceneComponent
{
    public required Toggle toggle;

    protected override void OnCreated()
    {
        var label = new Label
        {
            fontSize = DebugKit.SmallFont,
            color = Color.white,
            outline = new Stroke(ink, 2),
            alignment = TextAlignment.TopLeft,
            catchesPointer = false,
        };
        var display = Stretched("FPS", new Insets(Spacing)).With(label).Inactive();
        var counter = new ShowFPS
        {
            text = new TextOrRichText { _text = label },
            fpsToggle = toggle,
            showFPSParent = display,
        };
        DebugPanel.instance.sceneObject.Containing(
            Stretched("Frame counter").With(new SafeRect(), counter).Containing(display)
        );
    }
}
