namespace Tobrin.Tests;

/// <summary>What a finger could press at this moment.</summary>
static class Reach
{
    /// <summary>The controls that are switched on and not covered, and those that a list would have to scroll to.</summary>
    public static List<SceneObject> Controls(this HeadlessGame game) =>
        [
            .. Scenes
                .AllObjects()
                .Where(each => each.activeInHierarchy && IsControl(each))
                .Where(each =>
                    game.CanPress(each) || (ListAround(each) is { } list && game.CanPress(list.sceneObject))
                ),
        ];

    public static bool CanPress(this HeadlessGame game, SceneObject control)
    {
        var centre = game.CentreOf(control);
        List<CanvasHit> hits = [];
        Canvases.Raycast(centre, hits);
        return new Rect(Vector2.Zero, Screen.size).Contains(centre)
            && hits is [var topmost, ..]
            && topmost.graphic.transform.IsWithin(control.transform);
    }

    /// <summary>Taps where the control is, having turned the wheel over its list until it shows.</summary>
    public static void Press(this HeadlessGame game, SceneObject control)
    {
        const int MostTurns = 40;
        if (ListAround(control) is { } list)
            for (int turn = 0; turn < MostTurns && control.IsAlive() && !game.CanPress(control); turn++)
            {
                var over = game.CentreOf(list.sceneObject);
                game.Scroll(over, game.CentreOf(control).Y > over.Y ? 1 : -1);
            }
        if (control.IsAlive())
            game.Tap(game.CentreOf(control));
    }

    static bool IsControl(SceneObject candidate) =>
        candidate.FindComponent<Widget>() is { } widget
            ? widget.isInteractable
            : candidate.FindComponent<IPointerClickHandler>() is not null;

    static ScrollView? ListAround(SceneObject control)
    {
        for (var above = control.transform.parent; above is not null; above = above.parent)
            if (above.sceneObject.FindComponent<ScrollView>() is { } list)
                return list;
        return null;
    }
}
