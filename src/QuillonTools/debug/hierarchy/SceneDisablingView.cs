using System.Text;

namespace QuillonTools.DebugTools;

/// <summary>Browses the scene's hierarchy and switches single objects, except those that the panel itself needs.</summary>
public class SceneDisablingView : SceneComponent
{
    public const string PathSeparator = "->";

    public required Label depthLabel;
    public required Label pathLabel;
    public required TransformView transformTemplate;
    public required Transform viewsParent;
    public required SceneObject backParent;

    readonly HashSet<Transform> protectedTransforms = [];
    readonly List<TransformView> transformViews = [];
    List<Transform> knownRoots = [];
    bool transformsInited;

    public event Action<Transform, bool>? onSetTransformEnabled;

    /// <summary>The roots that were active when the browser was shown, and those it knew from earlier showings.</summary>
    public IReadOnlyList<Transform> roots
    {
        get
        {
            InitTransforms();
            return knownRoots;
        }
    }

    /// <summary>Whose children are listed; none for the roots.</summary>
    public Transform? curr { get; private set; }

    /// <summary>Set while the rows are being filled, when their check boxes' changes mean nothing.</summary>
    public bool programChange { get; private set; }

    /// <summary>What takes the panel's input, as found when the browser was shown.</summary>
    public IReadOnlyList<EventSystem> eventSystems { get; private set; } = [];

    /// <summary>The main camera, for a panel on an overlay canvas.</summary>
    public Camera? debugPanelCamera { get; private set; }

    static StringBuilder sb => field ??= new StringBuilder();

    public static (int depth, string path) GetDepthPath(Transform? t)
    {
        sb.Clear();
        int depth = 0;
        for (; t is not null; t = t.parent, depth++)
            sb.Insert(0, depth == 0 ? t.sceneObject.name : t.sceneObject.name + PathSeparator);
        return (depth, sb.ToString());
    }

    public static int GetDepth(Transform? t) => GetDepthPath(t).depth;

    public static string GetPath(Transform? t) => GetDepthPath(t).path;

    public void ShowTransform(Transform? t)
    {
        curr = t;
        Refresh();
    }

    public void OnToParentPressed() => ShowTransform(curr?.parent);

    public bool IsProtected(Transform t)
    {
        InitTransforms();
        return protectedTransforms.Contains(t);
    }

    public void SetTransformEnabled(Transform t, bool enabled)
    {
        if (!t.IsAlive() || IsProtected(t) || t.sceneObject.active == enabled)
            return;
        t.sceneObject.active = enabled;
        Refresh();
        onSetTransformEnabled?.Invoke(t, enabled);
    }

    protected override void OnEnabled() => ShowTransform(null);

    protected override void OnDisabled() => transformsInited = false;

    void InitTransforms()
    {
        if (transformsInited)
            return;
        transformsInited = true;
        var earlier = knownRoots.Where(root => root.IsAlive() && root.parent is null);
        knownRoots = [.. Utils.GetAllEnabledRootTransformsOnScene().Union(earlier)];

        eventSystems = Scenes.FindAll<EventSystem>();
        debugPanelCamera = sceneObject.FindInParents<Canvas>()?.viewer ?? Camera.main;
        protectedTransforms.Clear();
        Protect(this);
        Protect(debugPanelCamera);
        foreach (var eventSystem in eventSystems)
            Protect(eventSystem);
    }

    void Protect(SceneComponent? needed)
    {
        for (var t = needed?.transform; t is not null; t = t.parent)
            protectedTransforms.Add(t);
    }

    void Refresh()
    {
        // The game may run on behind the panel and destroy what is listed.
        if (!curr.IsAlive())
            curr = null;
        List<Transform> transformModels = [.. (curr?.children ?? roots).Where(each => each.IsAlive())];

        programChange = true;
        var (depth, path) = GetDepthPath(curr);
        (depthLabel.text, pathLabel.text) = (depth.ToString(), path);
        backParent.active = curr is not null;
        transformViews.UpdateTemplatesList(
            transformModels,
            transformTemplate,
            viewsParent,
            (model, row) => row.Show(model, this)
        );
        programChange = false;
    }
}
