namespace QuillonTools.UI;

/// <summary>The registry of the windows below it. It shows a shared background while any of them is up.</summary>
public class Windows : BehaviourHasInstance<Windows>
{
    /// <summary>In the order they were registered; the first match of a look-up wins.</summary>
    [NonSerialized]
    public List<Window> windows = [];
    public bool fillParentRect = true;
    public SceneObject? backParent;

    /// <summary>Whether no window was shown at the end of the last frame.</summary>
    public static bool nothingShownAfterLoop { get; private set; }
    public static bool inputNotBlocked => nothingShownAfterLoop && !anyShown;
    public static bool anyShown => registry.windows.Exists(static window => window.shown);

    public static bool portrait => App.device.display.orientation.IsVertical();
    public static WindowOrientation screenOrientation =>
        portrait ? WindowOrientation.Portrait : WindowOrientation.Landscape;

    public virtual bool backShown => anyShown;

    static Windows registry => instance ?? throw new InvalidOperationException("the scene has no window registry");

    public static bool OrientationOk(Window w) =>
        w.orientation == WindowOrientation.Both || w.orientation == screenOrientation;

    public static Window? Get(string name) =>
        registry.windows.Find(window => window.sceneObject.name == name && OrientationOk(window));

    /// <summary>The first window of the type for this orientation; failing that, a newly registered copy of the template.</summary>
    /// <param name="inheritance">Whether a derived type will do.</param>
    public static T? Get<T>(T? template = null, bool inheritance = false)
        where T : Window
    {
        foreach (var window in registry.windows)
            if (window is T match && (inheritance || window.GetType() == typeof(T)) && OrientationOk(window))
                return match;
        if (template is null)
            return null;

        var made = template.Instantiate(registry.transform);
        registry.windows.Add(made);
        return made;
    }

    public static void CloseAll() => CloseAllBut(null);

    public static void CloseAllBut(Window? exception)
    {
        if (!instance.IsAlive())
            return;
        // A window may register another as it hides.
        foreach (var window in instance.windows.ToArray())
            if (window != exception && window.shown)
                window.shown = false;
    }

    public virtual void ShowBack(bool show) => backParent?.active = show;

    protected override void OnCreated()
    {
        base.OnCreated();
        windows = sceneObject.FindAllInChildren<Window>(includeInactive: true);
        if (fillParentRect)
            FillParentRect.Fill(uiRect);
    }

    protected override void OnLateFrame()
    {
        nothingShownAfterLoop = !anyShown;
        ShowBack(backShown);
    }
}
