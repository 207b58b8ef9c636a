/*
 * Steps through a list of sprites, with the scaled time elapsed choosing the picture. Both Play
 * overloads, PlayInstance and autoplay end in one loop, which shows a sprite through ShowInd,
 * waits for the end of the frame and goes round again. A looped effect leaves that loop only when
 * it is destroyed.
 */
namespace QuillonTools.UI;

/// <summary>A frame-by-frame sprite animation, on the canvas or in the world, that removes itself unless it loops.</summary>
public sealed class AnimatedEffect : SceneComponent
{
    const float DefaultFps = 30;

    public Image? pic;
    public Image? shadow;
    public SpriteRenderer? picSprite;
    public SpriteRenderer? shadowSprite;
    public List<Sprite> sprites = [];
    public List<Sprite> shadows = [];
    public bool autoplay;
    public bool looped;

    public async Task Play(float fps)
    {
        float duration = sprites.Count / fps;
        float elapsed = 0;
        bool isLast;
        do
        {
            // Decided before the sprite is shown, so the pass that reaches the duration still
            // draws. Three sprites at 30 fps last 0.1 s: 0.05 s gives index 1, while 0.12 s gives
            // 3, clamped to 2.
            isLast = elapsed >= duration && !looped;
            await ShowInd(Math.Clamp((int)(elapsed / duration * sprites.Count), 0, sprites.Count - 1));
            elapsed += Clock.deltaTime;
            if (looped)
                elapsed %= duration;

            await Wait.EndOfFrame();
            // The object may have been destroyed during the wait.
            if (!this.IsAlive())
                return;
        } while (!isLast);
        sceneObject.Destroy();
    }

    public Task Play(Vector3 worldPos, float fps)
    {
        transform.position = worldPos;
        return Play(fps);
    }

    /// <summary>Plays a copy of this effect.</summary>
    public Task PlayInstance(Vector3 worldPos, Transform? parent) =>
        this.Instantiate(parent).Play(worldPos, DefaultFps);

    /// <summary>Shows a frame, at once.</summary>
    public Task ShowInd(int ind)
    {
        pic?.sprite = sprites[ind];
        picSprite?.sprite = sprites[ind];
        // Shadows are looked up by the same index, so with a shadow target set the list must be as
        // long as sprites.
        shadow?.sprite = shadows[ind];
        shadowSprite?.sprite = shadows[ind];
        return Task.CompletedTask;
    }

    protected override void OnCreated()
    {
        if (autoplay)
            Play(DefaultFps).WrapErrors();
    }
}
