/*
 * Gives the tests short extension methods for working the debug panel.
 */
using QuillonTools.DebugTools;

namespace Tobrin.Tests;

/// <summary>What a developer does to get at the debug panel.</summary>
static class PanelVerbs
{
    /// <summary>
    /// Ten pixels in from the left and top edges, as y grows upwards.
    /// </summary>
    public static Vector2 corner => new(10, Screen.height - 10);

    public static HeadlessGame StartOnTab(string tab, HeadlessDevice? device = null)
    {
        var game = HeadlessGame.Start(mode: BuildModeType.Develop, device: device);
        game.OpenTab(tab);
        return game;
    }

    public static void MakeGesture(this HeadlessHost game)
    {
        // Three quick taps open a closed panel and close an open one.
        for (int i = 0; i < 3; i++)
            game.Tap(corner);
    }

    public static void OpenTab(this HeadlessHost game, string tab)
    {
        // The gesture would close a panel that is already shown, so it is skipped then.
        if (!DebugPanel.instance.shown)
            game.MakeGesture();
        game.Click($"Debug panel/Tabs/{tab}TabButton");
    }

    public static void ClosePanel(this HeadlessHost game) => game.Click("Debug panel/Sheet/Close");

    public static void EnterCode(this HeadlessHost game, string digits)
    {
        foreach (char digit in digits)
            game.Click($"Digit pad/{digit}");
    }
}
