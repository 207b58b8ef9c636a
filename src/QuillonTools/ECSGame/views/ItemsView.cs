/*
 * In each frame gathers the flagged entities under a key, matches them against the existing views,
 * and creates, updates or releases views accordingly. A released view may linger for a while
 * before it is destroyed or parked in the queue of its template. Creation looks in that queue
 * first, so a subclass must set up a view completely each time and not rely on it being new.
 */
namespace QuillonTools.ECSGame;

/// <summary>
/// Keeps one view, made from a template, for every entity that has <typeparamref name="TFlag"/>. A view whose entity is
/// gone is parked for the next entity, or destroyed.
/// </summary>
public abstract class ItemsView<TFlag, TView, TSelf> : BehaviourHasInstance<TSelf>
    where TFlag : struct, IComponentData
    where TView : SceneComponent
    where TSelf : ItemsView<TFlag, TView, TSelf>
{
    public List<TView> templates = [];

    readonly Dictionary<long, TView> itemViews = [];
    readonly Dictionary<long, Entity> itemsData = [];
    readonly Dictionary<int, Queue<TView>> poolByTemplateInd = [];
    /// <summary>
    /// Tells a released view which queue it belongs to; a view missing here is destroyed instead of
    /// parked.
    /// </summary>
    readonly Dictionary<TView, int> templateIndByView = [];
    readonly List<Entity> dataList = [];
    readonly List<(TView view, float remaining)> destroyAfterTime = [];

    // Kept, so that no frame makes them anew.
    Func<Entity, TView>? createView;
    Action<TView>? releaseView;
    Action<Entity, TView>? updateView;

    /// <summary>The views that have an entity.</summary>
    public Dictionary<long, TView>.ValueCollection views => itemViews.Values;

    /// <summary>Whether the views have been brought in step with the entities at least once.</summary>
    protected bool inited { get; private set; }

    protected virtual bool usePool => true;

    /// <summary>Parked views stay active, far out of sight.</summary>
    protected virtual Vector3 poolPosition => new(30000);

    public TView? GetView(Entity e) => itemViews.GetValueOrDefault(GetVisualKey(e));

    public void ForEachView(Action<TView> action)
    {
        foreach (var view in views)
            action(view);
    }

    /// <summary>It must also place the view, which may come straight from the pool.</summary>
    protected abstract void UpdateView(Entity e, TView view);

    protected virtual int GetTemplateInd(Entity e) => 0;

    /// <summary>
    /// The version takes part so that a new entity under a reused index does not inherit the old
    /// one's view. An override must give entities that exist together different keys.
    /// </summary>
    protected virtual long GetVisualKey(Entity e) => Utils.ToHash(Utils.ToHash(e.index), e.version);

    protected virtual bool Filter(Entity e) => true;

    protected virtual void OnCreateView(Entity newEntity, TView newView) => UpdateView(newEntity, newView);

    protected virtual void OnDestroyView(TView oldView) { }

    /// <summary>The scaled seconds that a view lingers after its entity is gone.</summary>
    protected virtual float GetDestroyingDuration(TView view) => -1;

    protected override void OnFrame()
    {
        CollectItems();
        Utils.UpdateTemplatesDictionary(
            itemViews,
            itemsData,
            createView ??= CreateView,
            releaseView ??= ReleaseView,
            updateView ??= UpdateView
        );
        // Runs after the release, so a view released in this frame already loses this frame's
        // time: 0.5 seconds become 0.48 at a delta of 0.02.
        AdvanceLingeringViews();
        inited = true;
    }

    void CollectItems()
    {
        itemsData.Clear();
        foreach (var e in ECSUtils.GetAllEntitiesWith<TFlag>(dataList))
        {
            if (!e.Exists() || !Filter(e))
                continue;
            long key = GetVisualKey(e);
            // The first entity keeps the key; a later one with the same key is reported and gets
            // no view.
            if (itemsData.TryAdd(key, e))
                continue;
            var holder = itemsData[key];
            Log.Error(
                $"ItemsView keys collision visualKey = {key}, TFlag = {typeof(TFlag).Name}, "
                    + $"item1 = {holder.index}:{holder.version}, item2 = {e.index}:{e.version}"
            );
        }
    }

    TView CreateView(Entity e)
    {
        int templateInd = GetTemplateInd(e);
        // The index must lie within templates, as it is not checked.
        var view = TakeFromPool(templateInd) ?? templates[templateInd].Instantiate(transform);
        if (usePool)
            templateIndByView[view] = templateInd;
        OnCreateView(e, view);
        return view;
    }

    TView? TakeFromPool(int templateInd)
    {
        if (usePool && poolByTemplateInd.TryGetValue(templateInd, out var pool))
            while (pool.TryDequeue(out var view))
                if (view.IsAlive())
                    return view;
        return null;
    }

    void ReleaseView(TView view)
    {
        if (!view.IsAlive())
            return;
        float duration = GetDestroyingDuration(view);
        // The default duration of -1 ends here, in the same frame.
        if (duration <= 0)
            DestroyOrPark(view);
        else
            destroyAfterTime.Add((view, duration));
    }

    void AdvanceLingeringViews()
    {
        // Goes backwards because RemoveAt shifts only the items behind, which have been handled
        // already.
        for (int i = destroyAfterTime.Count - 1; i >= 0; i--)
        {
            var (view, remaining) = destroyAfterTime[i];
            remaining -= Clock.deltaTime;
            // The tuple is a copy, so the reduced time has to be written back.
            destroyAfterTime[i] = (view, remaining);
            if (remaining > 0)
                continue;
            destroyAfterTime.RemoveAt(i);
            if (view.IsAlive())
                DestroyOrPark(view);
        }
    }

    void DestroyOrPark(TView view)
    {
        // Runs for parked views as well as destroyed ones, and only after any lingering, so it can
        // undo what OnCreateView set up.
        OnDestroyView(view);
        if (!usePool || !templateIndByView.TryGetValue(view, out int templateInd))
        {
            view.sceneObject.Destroy();
            return;
        }
        if (!poolByTemplateInd.TryGetValue(templateInd, out var pool))
            poolByTemplateInd[templateInd] = pool = [];
        pool.Enqueue(view);
        view.transform.position = poolPosition;
    }
}
