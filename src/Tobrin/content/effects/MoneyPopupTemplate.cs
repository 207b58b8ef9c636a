using HcUtils;

namespace Tobrin.Content;

/// <summary>The amount that pops up over a rider who has earned it.</summary>
public static class MoneyPopupTemplate
{
    static readonly AnimationClip pop = new AnimationClip("Pop", 0.25f).Scale("", (0, 0.3f), (0.25f, 1, Ease.OutBack));

    public static MoneyPopup Build() => BuildLasting().Add(new MoneyPopup { duration = 0.7f, YSpeed = 1.4f });

    /// <summary>The look alone, which neither rises nor fades.</summary>
    public static SceneObject BuildLasting()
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
            .Containing(
                new SceneObject("Amount", new Transform { localPosition = new(0, 0.9f, 0) }).With(
                    amount,
                    new ClipPlayer { playOnEnable = pop }
                )
            );
    }
}
