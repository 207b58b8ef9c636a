namespace Engine;

/// <summary>Fog that thickens evenly between two distances from the camera.</summary>
public record struct Fog(bool enabled, Color color, float start, float end);

/// <summary>One sun, and the light of the sky and the ground that fills its shadows.</summary>
/// <param name="sunDirection">The way the light travels.</param>
/// <param name="shadowArea">The part of the world in which shadows are cast.</param>
public record struct Lighting(Vector3 sunDirection, Color sun, Color sky, Color ground, Bounds shadowArea)
{
    public static readonly Lighting daylight = new(
        new Vector3(0.5f, -1, 0.35f).normalized,
        sun: new Color(0.46f, 0.40f, 0.30f),
        sky: new Color(0.64f, 0.68f, 0.80f),
        ground: new Color(0.56f, 0.54f, 0.60f),
        Bounds.Around(new Vector3(0, 4, 0), new Vector3(40, 10, 40))
    );
}

/// <summary>The air and the light of the scene.</summary>
public static class RenderSettings
{
    public static Fog fog = new(false, Color.grey, 30, 100);
    public static Lighting lighting = Lighting.daylight;
    public static Material? skybox;
}
