namespace QuillonTools.ECSGame;

// Icons that appear, then wait and play a loop by turns, and disappear when they are no longer shown.
public static partial class Sprites
{
    const int NoFrame = -1;

    /// <param name="sprites">The frames of appearing, of the loop and of disappearing, in that order.</param>
    public static void ShowAnimatedIco(
        Image pic,
        IReadOnlyList<Sprite> sprites,
        bool shown,
        float lastShownChangeTime,
        int appearFramesCount,
        int loopFramesCount,
        float loopWaitingDuration,
        int disappearFramesCount
    )
    {
        int frame = GetAnimatedIcoSpriteInd(
            shown,
            lastShownChangeTime,
            appearFramesCount,
            loopFramesCount,
            loopWaitingDuration,
            disappearFramesCount
        );
        pic.sceneObject.active = frame != NoFrame;
        if (frame != NoFrame)
            pic.sprite = sprites[frame];
    }

    /// <summary>This form notices a change of <paramref name="shown"/> itself, in two variables that the caller keeps.</summary>
    public static void ShowAnimatedIco(
        Image pic,
        SceneObject parent,
        bool shown,
        ref bool prevShown,
        ref float lastShownChangeTime,
        float loopWaitingDuration,
        IReadOnlyList<Sprite> appearPics,
        IReadOnlyList<Sprite> loopPics,
        IReadOnlyList<Sprite> disappearPics
    )
    {
        if (shown != prevShown)
            (prevShown, lastShownChangeTime) = (shown, Clock.time);

        int frame = GetAnimatedIcoSpriteInd(
            shown,
            lastShownChangeTime,
            appearStartFrame: 0,
            appearPics.Count,
            loopStartFrame: appearPics.Count,
            loopPics.Count,
            loopWaitingDuration,
            disappearStartFrame: 0,
            disappearPics.Count
        );
        parent.active = frame != NoFrame;
        if (frame != NoFrame)
            pic.sprite =
                !shown ? disappearPics[frame]
                : frame < appearPics.Count ? appearPics[frame]
                : loopPics[frame - appearPics.Count];
    }

    /// <summary>For frames that follow one another from 0; -1 while the icon is gone.</summary>
    public static int GetAnimatedIcoSpriteInd(
        bool shown,
        float lastShownChangeTime,
        int appearFramesCount,
        int loopFramesCount,
        float loopWaitingDuration,
        int disappearFramesCount
    ) =>
        GetAnimatedIcoSpriteInd(
            shown,
            lastShownChangeTime,
            appearStartFrame: 0,
            appearFramesCount,
            loopStartFrame: appearFramesCount,
            loopFramesCount,
            loopWaitingDuration,
            disappearStartFrame: appearFramesCount + loopFramesCount,
            disappearFramesCount
        );

    /// <summary>The loop's first frame is held during each wait; -1 while the icon is gone.</summary>
    public static int GetAnimatedIcoSpriteInd(
        bool shown,
        float lastShownChangeTime,
        int appearStartFrame,
        int appearFramesCount,
        int loopStartFrame,
        int loopFramesCount,
        float loopWaitingDuration,
        int disappearStartFrame,
        int disappearFramesCount
    )
    {
        int passed = (int)FramesSince(lastShownChangeTime);
        if (passed < 0)
            return NoFrame;
        if (!shown)
            return passed < disappearFramesCount ? disappearStartFrame + passed : NoFrame;
        if (passed < appearFramesCount)
            return appearStartFrame + passed;

        int waitingFrames = Maths.RoundToInt(loopWaitingDuration * FramesPerSecond);
        int inLoop = passed - appearFramesCount;
        if (waitingFrames + loopFramesCount != 0)
            inLoop %= waitingFrames + loopFramesCount;
        return loopStartFrame + Math.Max(0, inLoop - waitingFrames);
    }
}
