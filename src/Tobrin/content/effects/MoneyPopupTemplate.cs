using HcUtils;

namespace Tobrin.Content;

/// <summary>The amount that pops up over a rider who has earned it.</summary>
public static class MoneyPopupTemplate
{
    static readonly AnimationClip pop = new AnimationClip("Pop", 0.25f).Scale("", (0, 0.3f), (0.25f, 1, Ease.OutBack));

    public static MoneyPopup Build()
    {
        var amount = new WorldText
        {
            font = Font.heavy,
            fontSize = 78,
            alignment = TextAlignment.Center,
            color = Palette.yellow,
            outline = new Stroke(Palette.ink, 8),
            shadow = new Shadow(Palette.ink, drop: 6),
        };
        return new SceneObject("Money popup")
            .With(new VelderBillboardCameraAligned())
            .Containing(
                new SceneObject("Amount", new Transform { localPosition = new(0, 0.9f, 0) }).With(
                    amount,
                    new ClipPlayer { playOnEnable = pop }
                )
            )
            .Add(new MoneyPopup { duration = 0.7f, YSpeed = 1.4f });
    }
}
