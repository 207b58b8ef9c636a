using static Tobrin.Content.Kit;

namespace Tobrin.Content;

/// <summary>The tutorial: its two chapters, its hint in a bubble, and a hand that taps the rider in question.</summary>
static class TutorialDisplay
{
    public static SceneObject Build()
    {
        var (trick, combo) = (new TapForTrickChapter(), new TapForComboChapter());
        return Group(
                "Tutorial",
                Group(
                        "Lesson",
                        Slab(
                                "Bubble",
                                Palette.white,
                                Round,
                                Text("Hint", out var hint, TextStyle.value).Inset(new Insets(24, 0))
                            )
                            .At(Anchor.middle, 0, 150, 410, 68)
                            .Playing(Clips.popIn),
                        Group(
                                "Pointer",
                                Icon(Icons.ripple).Playing(Clips.tapping),
                                Group("Beside the rider", FingerMarkers.Hand(out _).Playing(Clips.tapping))
                                    .At(Anchor.middle, 20, -28, 0)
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
                }
            );
    }

    /// <summary>Shows the lesson while the hint has a text, with the pointer on the first rider.</summary>
    sealed class LessonView : SceneComponent
    {
        static readonly Vector3 waist = new(0, 0.6f, 0);

        public required SceneObject lesson;
        public required Label hint;
        public required UIRect pointer;

        protected override void OnLateFrame()
        {
            lesson.active = hint.text != "";
            if (!lesson.active || RidersView.instance.GetFirstRider() is not { } rider || Camera.main is not { } camera)
                return;
            var onScreen = camera.WorldToScreen(rider.transform.position + waist).xy;
            pointer.localPosition = new Vector3(
                lesson.uiRect.ScreenToLocal(onScreen, UIUtils.GetUICamera(transform)),
                0
            );
        }
    }
}
