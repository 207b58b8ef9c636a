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
            // The scenery has a switch of its own, apart from the one by which the view shows a level.
            var scenery = model.Build().InGroup(DebugMarks.Group.Scenery);
            var level = new SceneObject(scenery.name).Containing(scenery).Inactive();
            scenery.name = "Scenery";
            view.locations.Add(level.Add(new TobrinLevelView()));
            root.Containing(level);
        }
        return root;
    }
}
