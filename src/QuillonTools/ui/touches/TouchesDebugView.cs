/*
 * Binds a toggle on the common debug tab to the marker view's showTouches, for reading and
 * writing; if no view is alive at that moment, no toggle is added.
 */
using QuillonTools.DebugTools;

namespace QuillonTools.UI;

/// <summary>The debug page that switches the finger markers.</summary>
public class TouchesDebugView : QLTModuleDebugPanel
{
    public required Toggle debugCursorToggle;

    public override string module => "TOUCHES";
    public override string tab => CommonTab;

    protected override void AwakePlaying()
    {
        var view = TouchesView.instance;
        if (view.IsAlive())
            AddToggle(debugCursorToggle, () => view.showTouches, isOn => view.showTouches = isOn);
    }
}
