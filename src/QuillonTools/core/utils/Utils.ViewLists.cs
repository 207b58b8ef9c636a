namespace QuillonTools;

// Keeping views in step with their models. Some callers do so every frame, so a call that changes nothing allocates
// nothing.
public static partial class Utils
{
    static readonly List<long> toRemove = [];

    /// <summary>
    /// Shows the first <paramref name="count"/> views, copying the template for those that are missing, and hides the
    /// rest. Views are never destroyed or reordered. A template that lies under the parent serves as a view itself.
    /// </summary>
    /// <param name="parent">None stands for the template's parent.</param>
    /// <param name="findExistingItems">Whether an empty list first adopts the views already under the parent.</param>
    public static void UpdateTemplatesList<TView>(
        this List<TView> views,
        int count,
        TView template,
        Transform? parent,
        Action? updateViews,
        bool findExistingItems = false
    )
        where TView : SceneComponent
    {
        ShowViews(views, count, template, parent, findExistingItems);
        updateViews?.Invoke();
        HideViewsFrom(views, count);
    }

    /// <summary>Keeps view i showing item i of the data.</summary>
    public static void UpdateTemplatesList<TModel, TView>(
        this List<TView> views,
        IReadOnlyList<TModel> data,
        TView template,
        Transform? parent,
        Action<TModel, TView> updateView,
        bool findExistingItems = false
    )
        where TView : SceneComponent
    {
        int count = data.Count;
        ShowViews(views, count, template, parent, findExistingItems);
        for (int i = 0; i < count; i++)
            updateView(data[i], views[i]);
        HideViewsFrom(views, count);
    }

    public static void UpdateTemplatesList<TModel, TView>(
        this List<TView> views,
        IReadOnlyList<TModel> data,
        TView template,
        Action<TModel, TView> updateView
    )
        where TView : SceneComponent => views.UpdateTemplatesList(data, template, null, updateView);

    /// <summary>
    /// Keeps one live view per id of the data and updates each once. A view that was destroyed elsewhere is made anew.
    /// The callbacks must not synchronise another dictionary.
    /// </summary>
    public static void UpdateTemplatesDictionary<TModel, TView>(
        this Dictionary<long, TView> views,
        Dictionary<long, TModel> data,
        Func<TModel, TView> createView,
        Action<TView>? destroyView,
        Action<TModel, TView> updateView
    )
        where TView : SceneComponent
    {
        UpdateOrDropViews(views, data, destroyView, updateView);
        foreach (var (key, model) in data)
            if (!views.ContainsKey(key))
                updateView(model, views[key] = createView(model));
    }

    public static void UpdateTemplatesDictionary<TModel, TView>(
        this Dictionary<long, TView> views,
        Dictionary<long, TModel> data,
        Func<TModel, TView> getTemplate,
        Transform? parent,
        Action<TModel, TView> updateView
    )
        where TView : SceneComponent
    {
        UpdateOrDropViews(views, data, static view => view.sceneObject.Destroy(), updateView);
        foreach (var (key, model) in data)
            if (!views.ContainsKey(key))
                updateView(model, views[key] = getTemplate(model).Instantiate(parent));
    }

    static void ShowViews<TView>(
        List<TView> views,
        int count,
        TView template,
        Transform? parent,
        bool findExistingItems
    )
        where TView : SceneComponent
    {
        if (!parent.IsAlive())
            parent = template.transform.parent;
        if (findExistingItems && views.Count == 0 && parent is not null)
            views.AddRange(parent.sceneObject.FindAllInChildren<TView>(includeInactive: true));
        if (parent is not null && template.transform.parent == parent)
            views.AddIfNotExists(template);

        while (views.Count < count)
            views.Add(template.Instantiate(parent));
        for (int i = 0; i < count; i++)
            views[i].sceneObject.active = true;
    }

    static void HideViewsFrom<TView>(List<TView> views, int first)
        where TView : SceneComponent
    {
        for (int i = first; i < views.Count; i++)
            views[i].sceneObject.active = false;
    }

    static void UpdateOrDropViews<TModel, TView>(
        Dictionary<long, TView> views,
        Dictionary<long, TModel> data,
        Action<TView>? destroyView,
        Action<TModel, TView> updateView
    )
        where TView : SceneComponent
    {
        toRemove.Clear();
        foreach (var (key, view) in views)
        {
            if (view.IsAlive() && data.TryGetValue(key, out var model))
            {
                updateView(model, view);
                continue;
            }
            destroyView?.Invoke(view);
            toRemove.Add(key);
        }
        foreach (long key in toRemove)
            views.Remove(key);
    }
}
