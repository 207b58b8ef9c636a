namespace Tobrin;

/// <summary>One level's scenery. The track belongs to the scene and is shared by all levels.</summary>
public class TobrinLevelView : LevelView
{
    public const string PointsTag = "Points";

    public List<Point> points { get; private set; } = [];

    public List<Point> GetPoints() => points;

    protected override void OnCreated()
    {
        base.OnCreated();
        var holder =
            Scenes.FindTagged(PointsTag) ?? throw new InvalidOperationException($"nothing is tagged {PointsTag}");
        points =
        [
            .. holder.transform.children.Select(child => child.sceneObject.FindComponent<Point>()).OfType<Point>(),
        ];
    }
}

/// <summary>Shows the current level's scenery.</summary>
public class TobrinLevelsView : LevelsView<TobrinLevelView>
{
    // The win window leads to the next level, so no other window offers it.
    protected override void ShowChangeLocationWindow() { }
}
