/*
 * Builds the tutorial as one object tree and keeps its lesson beside the first rider. Build hands
 * one hint label both to the manager, as its text, and to LessonView, so the label's text is the
 * signal between them: filling it brings the lesson up, emptying it takes the lesson down. Caption
 * and pointer are siblings under the lesson, so LessonView can move each by its own rule.
 */
using static Tobrin.Content.Kit;

namespace Tobrin.Content;

/// <summary>The tutorial: its two chapters, its hint in a bubble, and a hand that taps the rider in question.</summary>
static class TutorialDisplay
{
    /// <summary>
    /// How far the bubble's centre lies above the pointer's. The bubble is 68 high, so its lower
    /// edge is 98 up; the tail's centre is at 132 - 32 = 100, which leaves about half of it
    /// sticking out.
    /// </summary>
    const float BubbleRise = 132;

    public static SceneObject Build()
    {
        var (trick, combo) = (new TapForTrickChapter(), new TapForComboChapter());
        return Group(
                "Tutorial",
                Group(
                        "Lesson",
                        Group(
                                "Caption",
                                Slab(
                                        "Bubble",
                                        Palette.white,
                                        Round,
                                        Text("Hint", out var hint, TextStyle.value).Inset(new Insets(24, 0))
                                    )
                                    .Playing(Clips.popIn)
                            )
                            .At(Anchor.middle, 0, 0, 410, 68)
                            .As(out var caption),
                        Group(
                                "Pointer",
                                Tail(Palette.white).At(Anchor.middle, 0, BubbleRise - 32, 30),
                                Icon(Icons.ripple).Playing(Clips.tapping),
                                Group("Beside the rider", FingerMarkers.Hand(out _).Playing(Clips.tapping))
                                    .At(Anchor.middle, 22, -34, 0)
                            )
                            .At(Anchor.middle, 0, 0, 120)
                            .As(out var pointer)
                    )
                    .With(new CanvasGroup { catchesPointer = false })
                    .Inactive()
                    .As(out var lesson)
            )
            .With(
                trick,
                combo,
                new VelderTutorialManager { text = hint, chapters = [trick, combo] },
                new LessonView
                {
                    lesson = lesson,
                    hint = hint,
                    pointer = pointer.uiRect,
                    caption = caption.uiRect,
                }
            );
    }

    /// <summary>Shows the lesson while the hint has a text, with the pointer on the first rider and the bubble over it.</summary>
    sealed class LessonView : SceneComponent
    {
        static readonly Vector3 waist = new(0, 0.8f, 0);

        public required SceneObject lesson;
        public required Label hint;
        public required UIRect pointer;
        public required UIRect caption;

        protected override void OnLateFrame()
        {
            // This view sits on the tutorial's root, not on the lesson, so it goes on running
            // while the lesson is off.
            lesson.active = hint.text != "";
            // With no rider or no main camera, an active lesson stays where it last was.
            if (!lesson.active || RidersView.instance.GetFirstRider() is not { } rider || Camera.main is not { } camera)
                return;
            var onScreen = camera.WorldToScreen(rider.trickParentTransform.position + waist).xy;
            var spot = lesson.uiRect.ScreenToLocal(onScreen, UIUtils.GetUICamera(transform));
            pointer.localPosition = new Vector3(spot, 0);
            // Taking a third of the sideways shift keeps the wide bubble nearer the middle: for X
            // = 150 its centre is at 50, it spans -155 to 255, and the tail at 150 is still under
            // it.
            caption.localPosition = new Vector3(spot.X / 3, spot.Y + BubbleRise, 0);
        }
    }
}
