using HcUtils;

namespace Tobrin.Content;

/// <summary>The game scene's light and air, and the choice of its theme.</summary>
public static class Atmosphere
{
    static readonly Lighting sunshine = new(
        sunDirection: new Vector3(-0.62f, -1, 0.5f).normalized,
        sun: new Color(0.45f, 0.38f, 0.18f),
        sky: new Color(0.66f, 0.71f, 0.87f),
        ground: new Color(0.82f, 0.77f, 0.80f),
        shadowArea: Bounds.Around(new Vector3(0, 1, 4), new Vector3(46, 2, 36))
    );

    public static SceneObject Build() =>
        new SceneObject("Atmosphere").With(
            new Daylight { lighting = sunshine, fog = new Fog(enabled: true, Themes.all[0].fog, start: 38, end: 125) },
            new ThemeSet { setsCount = Themes.all.Count },
            new SkyBoxThemeSetter { skyboxes = Themes.Each(Sky) },
            new FogColorThemeSetter { colors = Themes.Each(theme => theme.fog) }
        );

    // A sky's gradient spans the whole view, but the cameras that see the horizon have it a third of the way down. So
    // the bottom colour overshoots, for the sky to meet the fog just there.
    static Material Sky(Theme theme)
    {
        var (top, fog) = (theme.sky, theme.fog);
        return new SkyMaterial
        {
            top = top,
            bottom = new Color(Beyond(top.r, fog.r), Beyond(top.g, fog.g), Beyond(top.b, fog.b)),
        };

        static float Beyond(float from, float through) => from + 3 * (through - from);
    }

    sealed class Daylight : SceneComponent
    {
        public Lighting lighting;
        public Fog fog;

        protected override void OnCreated() => (RenderSettings.lighting, RenderSettings.fog) = (lighting, fog);
    }
}
