namespace Tobrin.Content;

/// <summary>A piece of scenery. Its meshes are made when it is first shown, and shared from then on.</summary>
sealed class Model(string name, Action<ModelBuilder> draw)
{
    readonly Lazy<ModelPart[]> built = new(() =>
    {
        var builder = new ModelBuilder();
        draw(builder);
        return builder.ToParts(name);
    });

    public ModelPart[] parts => built.Value;

    public SceneObject Build() => new SceneObject(name).With(new ModelView { model = this });
}
