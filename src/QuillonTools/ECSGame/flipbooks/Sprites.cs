namespace QuillonTools.ECSGame;

/// <summary>Flip-book animation at a fixed rate of the scaled clock: which frame is due, and showing it.</summary>
public static partial class Sprites
{
    const float FramesPerSecond = 30;

    public static int AnimInd(float progress, int spritesCount, bool reverse) =>
        AnimInd(Maths.RoundToInt((spritesCount - 1) * progress), spritesCount, reverse);

    /// <summary>An index outside the animation is logged, and returned all the same.</summary>
    public static int AnimInd(int ind, int spritesCount, bool reverse)
    {
        if (reverse)
            ind = spritesCount - ind - 1;
        if (ind < 0 || ind >= spritesCount)
            Log.Info($"hi, AnimInd is bad, ind = {ind}, spritesCount = {spritesCount}");
        return ind;
    }

    /// <summary>A frame of a range that includes both its ends.</summary>
    public static int AnimInd(float progress, int startFrame, int endFrame, bool reverse) =>
        startFrame + AnimInd(progress, endFrame - startFrame + 1, reverse);

    public static void ShowAnimProcess(
        ImgAndShadow pic,
        float startTime,
        IReadOnlyList<SpriteAndShadow> sprites,
        float speed
    ) => pic.Show(sprites[LoopedInd(startTime, sprites.Count, speed)]);

    public static void ShowAnimProcess(float startTime, Image? pic, IReadOnlyList<Sprite> sprites)
    {
        if (pic.IsAlive())
            pic.sprite = sprites[LoopedInd(startTime, sprites.Count)];
    }

    /// <summary>Unlike the other looping forms, it puts up with an empty list and with a start in the future.</summary>
    public static void ShowAnimProcess(float startTime, SpriteRenderer? pic, IReadOnlyList<Sprite> sprites)
    {
        if (pic.IsAlive() && sprites.Count > 0 && LoopedInd(startTime, sprites.Count) is >= 0 and var ind)
            pic.sprite = sprites[ind];
    }

    static int LoopedInd(float startTime, int spritesCount, float speed = 1) =>
        Maths.RoundToInt(FramesSince(startTime) * speed) % spritesCount;

    static float FramesSince(float time) => (Clock.time - time) * FramesPerSecond;
}
