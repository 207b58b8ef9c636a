/*
 * Plays the way a stuck but willing player would, until one tap on a rider earns a trick. PlayOn
 * tries a trick first; if that fails it makes at most one move towards the park, unpausing or
 * pressing a way out, and lets the watchdog run the game for 0.3 seconds before the next try.
 * Running out of patience fails the test with a description of the state.
 */
using QuillonTools.DebugTools;
using QuillonTools.ECSGame.Tutorial;

namespace Tobrin.Tests;

/// <summary>Proves that the game can be played on: finds the way back to the park by input alone, and does a trick there.</summary>
sealed class PatientPlayer(HeadlessGame game, Watchdog watchdog, Random random)
{
    const float PatienceInRealSeconds = 180;

    /// <summary>
    /// The order is the priority: with both Close and Play in reach, PlayOn presses Close.
    /// </summary>
    static readonly string[] waysOut = ["Close", "No", "Cancel", "OK", "Next", "Restart", "Play"];

    /// <summary>Whether somebody may have paused the game on purpose. Any other pause has to end by itself.</summary>
    public bool mayUnpause { get; init; }

    static float combo => GameRoot.instance.Require<ComboLimitController>().current;
    bool isInPark => game.level.isPlaying && !Windows.anyShown && !DebugPanel.instance.shown;

    public void PlayOn()
    {
        for (float deadline = Clock.realTime + PatienceInRealSeconds; !TryTrick(); watchdog.Run(0.3f))
        {
            if (Clock.realTime > deadline)
                Assert.Fail($"the game can't be played on: {Situation()}");
            if (mayUnpause && GameTime.paused && !DebugPanel.instance.shown && game.hint == "")
                game.Strike(Key.Space);
            else if (!isInPark && game.Controls().FindAll(each => waysOut.Contains(each.name)) is [_, ..] exits)
                game.Press(exits.MinBy(each => waysOut.IndexOf(each.name))!);
        }
    }

    bool TryTrick()
    {
        if (!isInPark || game.riders is not [_, ..] riders)
            return false;

        var rider = game.hint != "" ? game.firstRider : riders[random.Next(riders.Count)];
        var at = Camera.main!.WorldToScreen(rider.transform.position + Vector3.UnitY / 2).xy;
        // A tap here would hit the pause button instead of the rider, so the try is given up until
        // the rider has moved on.
        if (game.IsShown("Pause game") && game.Find("Pause game").uiRect.screenRect.Contains(at))
            return false;

        float before = combo;
        game.Tap(at);
        watchdog.Check();
        bool didTrick = combo > before || watchdog.allowsStandstill;
        // A trick that opened a window, a pause or a tutorial chapter does not count, so PlayOn
        // goes on to clear that too.
        return didTrick && isInPark && !GameTime.paused && !TutorialManager.instance.chapterShown;
    }

    string Situation() =>
        $"level {game.level.state}, time scale {Clock.timeScale}, taps on {TouchesManager.instance.inputEnabled}, "
        + $"hint \"{game.hint}\", {game.riders.Count} riders, {game.riders.Count(rider => rider.isInTrick)} in a trick, "
        + $"in reach: {string.Join(", ", game.Controls().Select(each => each.name))}";
}
