using HcUtils;

namespace Tobrin.Content;

/// <summary>The amount that pops up over a rider who has earned it.</summary>
public static class MoneyPopupTemplate
{
    /// <summary>
    /// Played in real time, so that a number doesn't hang over its rider while the tutorial stops the game. It shrinks
    /// while the pop-up fades, which begins after the pop-up's second and takes a third of one.
    /// </summary>
    static readonly AnimationClip popAndShrink = new AnimationClip("Pop and shrink", 4 / 3f).Scale(
        "",
        (0, 0.3f),
        (0.25f, 1, Ease.OutBack),
        (1, 1),
        (4 / 3f, 0, Ease.InQuad)
    );

    public static MoneyPopup Build()
    {
        var popup = Look(new ClipPlayer { playOnEnable = popAndShrink, realTime = true });
        var amount = popup.FindInChildren<WorldText>()!;
        amount.sceneObject.Add(new ClearOfInterface { text = amount });
        return popup.Add(new MoneyPopup());
    }

    /// <summary>The look alone, which neither rises nor fades.</summary>
    public static SceneObject BuildLasting() => Look(new ClipPlayer());

    static SceneObject Look(ClipPlayer motion)
    {
        var amount = new WorldText
        {
            text = "100",
            font = Font.heavy,
            fontSize = 78,
            alignment = TextAlignment.Center,
            color = Palette.yellow,
            outline = new Stroke(Palette.ink, 8),
            shadow = new Shadow(Palette.ink, drop: 6),
        };
        return new SceneObject("Money popup")
            .With(new VelderBillboardCameraAligned())
            .CountedAs(DebugMarks.Budget.Popup)
            // High enough that the number starts clear of the rider's head, seen from above at an angle.
            .Containing(
                new SceneObject("Amount", new Transform { localPosition = new(0, 1.1f, 0) }).With(amount, motion)
            );
    }
}
