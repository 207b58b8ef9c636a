namespace QuillonTools.ECSGame;

// Animations that play once, over a timed process.
public static partial class Sprites
{
    public static DurableProcess CreateAnimProcess<T>(IReadOnlyList<T> animSprites, float speed = 1) =>
        DurableProcess.Create(animSprites.Count / FramesPerSecond).SpeedUp(speed);

    /// <summary>Here the speed counts twice: it shortens the duration as well as making the process run faster.</summary>
    public static DurableProcess CreateAnimProcess(int spritesCount, float speed) =>
        DurableProcess.Create(spritesCount / FramesPerSecond / speed).SpeedUp(speed);

    /// <inheritdoc cref="CreateAnimProcess(int, float)"/>
    public static DurableProcess CreateAnimProcess(AnimationStoryboard storyBoard, float speed) =>
        CreateAnimProcess(storyBoard.framesCount, speed);

    public static void ShowAnimProcess(
        DurableProcess process,
        ImgAndShadow pic,
        IReadOnlyList<SpriteAndShadow> sprites,
        bool reverse
    )
    {
        if (sprites.Count > 0)
            pic.Show(sprites[AnimInd(process.progress, sprites.Count, reverse)]);
    }

    public static void ShowAnimProcess(DurableProcess process, Image pic, IReadOnlyList<Sprite> sprites, bool reverse)
    {
        if (sprites.Count > 0)
            pic.sprite = sprites[AnimInd(process.progress, sprites.Count, reverse)];
    }

    public static void ShowAnimProcess(
        DurableProcess process,
        SpriteRenderer pic,
        IReadOnlyList<Sprite> sprites,
        bool reverse
    )
    {
        if (sprites.Count > 0)
            pic.sprite = sprites[AnimInd(process.progress, sprites.Count, reverse)];
    }

    /// <returns>The storyboard's frame, which is the index of the sprite shown.</returns>
    public static int ShowAnimProcess(
        DurableProcess process,
        ImgAndShadow pic,
        IReadOnlyList<SpriteAndShadow> sprites,
        AnimationStoryboard storyboard,
        bool reverse
    )
    {
        int frame = storyboard.GetFrame(process.progress, reverse);
        if (sprites.Count > 0)
            pic.Show(sprites[frame]);
        return frame;
    }

    /// <returns>The storyboard's frame, which is the index of the sprite shown.</returns>
    public static int ShowAnimProcess(
        DurableProcess process,
        Image pic,
        IReadOnlyList<Sprite> sprites,
        AnimationStoryboard storyboard,
        bool reverse
    )
    {
        int frame = storyboard.GetFrame(process.progress, reverse);
        if (sprites.Count > 0)
            pic.sprite = sprites[frame];
        return frame;
    }
}
