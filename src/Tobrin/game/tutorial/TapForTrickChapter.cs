namespace Tobrin;

/// <summary>Teaches that a tap on a rider is a trick.</summary>
public class TapForTrickChapter : RiderTapChapter
{
    const float LeadInSeconds = 1.5f;

    /// <summary>Longer than the trick at whose end the next chapter starts.</summary>
    const float NextChapterGrace = 2;

    public override bool condition => true;

    public override async Task Showing()
    {
        tapsEnabled = false;
        var rider = await AskingForTap("Tap a rider to do a trick", LeadInSeconds);
        tapsEnabled = false;
        rider.SetTouched(false);

        // Taps stay off for the next chapter, but a tap on a ramp's run-up plays no trick that would start it.
        AsyncUtils.ExecuteAfter(NextChapterGrace, () => tapsEnabled = true);
    }
}
