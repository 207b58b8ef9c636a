/*
 * Wires a debug button to the window registry's close-all call, which hides each shown window and
 * does nothing without a live registry.
 */
using QuillonTools.DebugTools;

namespace QuillonTools.UI;

/// <summary>The debug page that closes every window.</summary>
public class WindowsDebugView : ECSModuleDebugPanel
{
    public required Button closeWindows;

    public override string module => "WINDOWS";
    public override string tab => CommonTab;

    protected override void AwakePlaying() => closeWindows.onClick.AddListener(() => Windows.CloseAllBut(null));
}
