using QuillonTools.ECSGame.Locations;

namespace Tobrin.Content;

/// <summary>The scenery of every level; the levels view shows one at a time.</summary>
public static class Levels
{
    internal static readonly Model[] models = [CityPlaza.model, Beach.model, MountainTown.model];

    public static SceneObject Build()
    {
        var view = new TobrinLevelsView { mode = LocationsView.Mode.showHideSceneTemplates };
        var root = new SceneObject("Levels").With(view);
        foreach (var model in models)
        {
            view.locations.Add(model.Build().Inactive().As(out var level).Add(new TobrinLevelView()));
            root.Containing(level);
        }
        return root;
    }
}
