using static Tobrin.Content.Kit;

namespace Tobrin.Content;

/// <summary>The hands that show where fingers are, for recordings; the debug panel switches them on.</summary>
static class FingerMarkers
{
    static readonly AnimationClip disappear = new AnimationClip("Disappear", 0.15f).Scale("", (0, 1), (0.15f, 0));

    public static SceneObject Build(Camera camera) =>
        Group("Finger markers").With(new TouchesView { template = Marker(), uiCamera = camera });

    /// <summary>A hand with the tip of its finger on its parent's centre.</summary>
    public static SceneObject Hand(out Image image)
    {
        var hand = Icon(out image, Icons.hand).At(Anchor.middle, 0, 0, 92);
        hand.uiRect.pivot = new Vector2(0.3f, 0.94f);
        return hand;
    }

    static TouchView Marker()
    {
        var marker = Group("Finger", Icon(out var ripple, null), Hand(out var hand)).At(Anchor.middle, 0, 0, 70);
        return marker.Add(
            new TouchView
            {
                anim = marker.Add(new ClipPlayer { realTime = true }),
                appear = Clips.popIn,
                disappear = disappear,
                idle = Clips.tapping,
                picPressed = ripple,
                picNotPressed = hand,
            }
        );
    }
}
