using HcUtils;

namespace Tobrin.Content;

/// <summary>The game scene's light and air, and the choice of its theme.</summary>
public static class Atmosphere
{
    static readonly Lighting sunshine = new(
        sunDirection: new Vector3(-0.62f, -1, 0.28f).normalized,
        sun: new Color(0.44f, 0.38f, 0.24f),
        sky: new Color(0.66f, 0.70f, 0.82f),
        ground: new Color(0.72f, 0.68f, 0.72f),
        shadowArea: Bounds.Around(new Vector3(0, 1, 4), new Vector3(46, 2, 36))
    );

    public static SceneObject Build() =>
        new SceneObject("Atmosphere").With(
            new Daylight { lighting = sunshine, fog = new Fog(enabled: true, Themes.all[0].fog, start: 38, end: 125) },
            new ThemeSet { setsCount = Themes.all.Count },
            new SkyBoxThemeSetter
            {
                skyboxes = Themes.Each<Material>(theme => new SkyMaterial
                {
                    top = theme.skyTop,
                    bottom = theme.skyBottom,
                }),
            },
            new FogColorThemeSetter { colors = Themes.Each(theme => theme.fog) }
        );

    sealed class Daylight : SceneComponent
    {
        public Lighting lighting;
        public Fog fog;

        protected override void OnCreated() => (RenderSettings.lighting, RenderSettings.fog) = (lighting, fog);
    }
}
