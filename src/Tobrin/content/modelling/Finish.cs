namespace Tobrin.Content;

/// <summary>
/// What a part of a model is made of: a material for each theme. A themed finish multiplies the vertex colours, so its
/// parts are modelled in white and light greys.
/// </summary>
sealed class Finish
{
    public static readonly Finish solid = new("Solid", [Material.plain]);

    /// <summary>For what lies on the ground or too far away to cast a shadow.</summary>
    public static readonly Finish flat = new("Flat", [new Material { castsShadow = false }]);
    public static readonly Finish glowing = new("Glowing", [new Material { unlit = true, castsShadow = false }]);
    public static readonly Finish foliage = Themed("Foliage", theme => theme.foliage, castsShadow: true);
    public static readonly Finish track = Themed("Track", theme => theme.track);
    public static readonly Finish concrete = Themed("Concrete", theme => theme.track.Lighter(0.55f));
    public static readonly Finish lawn = Themed("Lawn", theme => theme.lawn);
    public static readonly Finish sand = Themed("Sand", theme => theme.sand);
    public static readonly Finish snow = Themed("Snow", theme => theme.snow);
    public static readonly Finish water = Themed("Water", theme => theme.water);
    public static readonly Finish[] ramps = [RampPaint(0), RampPaint(1), RampPaint(2)];

    Finish(string name, List<Material> materials) => (this.name, this.materials) = (name, materials);

    public string name { get; }

    /// <summary>A single one when every theme shares it.</summary>
    public IReadOnlyList<Material> materials { get; }

    static Finish RampPaint(int index) => Themed("Paint", theme => theme.ramps[index], castsShadow: true);

    static Finish Themed(string name, Func<Theme, Color> pick, bool castsShadow = false) =>
        new(name, Themes.Each(theme => new Material { color = pick(theme), castsShadow = castsShadow }));
}
