namespace Engine.Headless;

// A path is object names joined by slashes, ending with the object's own. Levels may be left out anywhere before that.
public partial class HeadlessHost
{
    /// <summary>The one active object with that path. Should several match, one that skips no inner level wins.</summary>
    public SceneObject Find(string path)
    {
        var matches = Matches(path);
        var active = matches.FindAll(each => each.activeInHierarchy);
        if (active.Count > 1 && active.FindAll(each => $"/{each.path}".EndsWith($"/{path}")) is [var exact])
            return exact;
        return active switch
        {
            [var only] => only,
            [] when matches.Count == 0 => throw new InvalidOperationException($"nothing is named \"{path}\""),
            [] => throw new InvalidOperationException($"\"{path}\" is not active: {Listed(matches)}"),
            _ => throw new InvalidOperationException($"\"{path}\" is ambiguous: {Listed(active)}"),
        };
    }

    /// <summary>The first such component on or below the object with that path.</summary>
    public T Find<T>(string path)
        where T : class =>
        Find(path).FindInChildren<T>() ?? throw new InvalidOperationException($"\"{path}\" holds no {typeof(T).Name}");

    /// <summary>Whether any object with that path is active.</summary>
    public bool IsShown(string path) => Matches(path).Exists(each => each.activeInHierarchy);

    /// <summary>The text of the first label on or below the object.</summary>
    public string TextOf(string path) => Find<Label>(path).text;

    public void Click(string path) => Click(Find(path));

    public void Click(SceneComponent target) => Click(target.sceneObject);

    /// <summary>Clicks the object's centre, after scrolling it into view. Fails if the click would land on something else.</summary>
    public void Click(SceneObject target)
    {
        if (!target.activeInHierarchy)
            throw new InvalidOperationException($"can't click {target.path}: it is not active");
        // Whatever was built or shown since the last frame has no place yet.
        Canvases.LayOut();
        if (!Reaches(TopmostAt(CentreOf(target)), target))
            ScrollIntoView(target);

        var centre = CentreOf(target);
        var topmost = TopmostAt(centre);
        if (!new Rect(Vector2.Zero, Screen.size).Contains(centre))
            throw new InvalidOperationException($"can't click {target.path}: it is off the screen, at {centre}");
        if (!Reaches(topmost, target))
            throw new InvalidOperationException(
                $"can't click {target.path}: "
                    + (topmost is null ? "nothing there catches the pointer" : $"{topmost.path} covers it")
            );
        Tap(centre);
    }

    public void TypeInto(string path, string text) => TypeInto(Find<TextInput>(path), text);

    /// <summary>Clicks the field, types over all its text and presses Enter.</summary>
    public void TypeInto(TextInput input, string text)
    {
        Click(input);
        Strike(Key.A, KeyModifiers.Shortcut);
        Type(text);
        Strike(Key.Enter);
    }

    /// <summary>Opens the dropdown and clicks an option by its text.</summary>
    public void Choose(Dropdown dropdown, string option)
    {
        Click(dropdown);
        Click(
            Find<ScrollView>("Dropdown list").content.children.FirstOrDefault(row => row.sceneObject.name == option)
                ?? throw new InvalidOperationException(
                    $"\"{option}\" is not among {string.Join(", ", dropdown.options)}"
                )
        );
    }

    /// <summary>Where an interface object's centre is on the screen.</summary>
    public Vector2 CentreOf(SceneObject target) => target.uiRect.screenRect.center;

    static List<SceneObject> Matches(string path)
    {
        string[] names = path.Split('/');
        return [.. Scenes.AllObjects().Where(each => each.name == names[^1] && LiesUnder(each.transform, names[..^1]))];
    }

    static bool LiesUnder(Transform node, string[] names)
    {
        int left = names.Length;
        for (var above = node.parent; above is not null && left > 0; above = above.parent)
            if (above.sceneObject.name == names[left - 1])
                left--;
        return left == 0;
    }

    static string Listed(List<SceneObject> objects) => string.Join(", ", objects.Take(8).Select(each => each.path));

    static SceneObject? TopmostAt(Vector2 screen)
    {
        List<CanvasHit> hits = [];
        Canvases.Raycast(screen, hits);
        return hits.Count > 0 ? hits[0].graphic.sceneObject : null;
    }

    /// <summary>A hit on the target or on a piece of it will do, and so will one on the control it is a piece of.</summary>
    static bool Reaches(SceneObject? hit, SceneObject target) =>
        hit is not null
        && (
            hit.transform.IsWithin(target.transform)
            || (
                Dispatch.Nearest<IPointerDownHandler>(target) is { } control
                && Dispatch.Nearest<IPointerDownHandler>(hit) == control
            )
        );

    static void ScrollIntoView(SceneObject target)
    {
        for (var above = target.transform.parent; above is not null; above = above.parent)
            if (above.sceneObject.FindComponent<ScrollView>() is { isRunning: true } scroll)
                scroll.ScrollTo(target.uiRect);
    }
}
