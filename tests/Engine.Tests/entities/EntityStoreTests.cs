/*
 * Checks the entity store: handles that go stale, the order of queries, access by run-time type,
 * allocation, and systems stepped by the frame. The store tests share a field that xUnit makes
 * anew for each test, while the system test uses EntityStore.active under a HeadlessHost. The
 * small records at the end serve as component and buffer data.
 */
namespace Engine.Tests;

public class EntityStoreTests
{
    readonly EntityStore store = new();

    [Fact]
    public void ADestroyedHandleStaysDeadWhenItsIndexIsUsedAgain()
    {
        var old = store.Create();
        store.Add(old, new Health(1));
        store.AddBuffer<Waypoint>(old).Add(new Waypoint(1));
        store.Destroy(old);
        // The index is free at this point, so even a handle guessing the next version must count
        // as dead.
        Assert.False(store.Exists(old with { version = old.version + 1 }));
        var heir = store.Create();

        Assert.Equal(old.index, heir.index);
        // The heir takes over the index but none of the data that the old entity left there.
        Assert.False(store.Has<Health>(heir) || store.Has<Waypoint>(heir));
        Assert.False(store.Has<Health>(Entity.Null) || store.Exists(Entity.Null));

        store.Add(heir, new Health(2));
        Assert.False(store.Exists(old) || store.Has<Health>(old));
        // The first four calls use the stale handle; the last two ask a live entity for a buffer
        // it lacks. Both kinds of misuse must throw.
        Assert.All<Action>(
            [
                () => store.Get<Health>(old),
                () => store.Set(old, new Health(3)),
                () => store.Add(old, new Health(3)),
                () => store.Destroy(old),
                () => store.Remove<Waypoint>(heir),
                () => store.GetBuffer<Waypoint>(heir),
            ],
            misuse => Assert.Throws<InvalidOperationException>(misuse)
        );
        // The refused Set and Add carried 3, so a 2 here shows that they didn't write through to
        // the heir.
        Assert.Equal(2, store.Get<Health>(heir).points);
    }

    [Fact]
    public void QueriesKeepTheOrderOfCreationThroughAnyChanges()
    {
        // A fixed seed makes a failing run repeatable. The model keeps entities in order of
        // creation, with null for one without Health.
        var random = new Random(1);
        OrderedDictionary<Entity, int?> model = [];
        for (int step = 0; step < 2000; step++)
        {
            // An empty model must grow first, since GetAt has nothing to pick from otherwise.
            if (model.Count == 0 || random.Next(3) == 0)
                model.Add(store.Create(), null);
            var (entity, points) = model.GetAt(random.Next(model.Count));
            switch (random.Next(4))
            {
                case 0:
                    store.Destroy(entity);
                    model.Remove(entity);
                    break;
                // When the entity has no Health the guard fails and the default case adds some.
                // The default also covers Add on an entity that has Health already, which
                // overwrites the value.
                case 1 when points is not null:
                    store.Remove<Health>(entity);
                    model[entity] = null;
                    break;
                default:
                    store.Add(entity, new Health(step));
                    model[entity] = step;
                    break;
            }

            Assert.Equal(model.Keys, store.entities.ToArray());
            // OfType drops the nulls, leaving the points of entities with Health, still in order
            // of creation.
            Assert.Equal(
                model.Values.OfType<int>(),
                store.With<Health>().ToArray().Select(each => store.Get<Health>(each).points)
            );
        }
    }

    [Fact]
    public void OperationsByRunTimeTypeReachTheSameData()
    {
        var entity = store.Create();
        store.Add(entity, typeof(Health), new Health(4));
        store.AddBuffer(entity, typeof(Waypoint)).Add(new Waypoint(5));

        Assert.Equal(new Health(4), store.Get<Health>(entity));
        Assert.Equal([new Waypoint(5)], store.GetBuffer<Waypoint>(entity));
        store.Set(entity, new Health(6));
        Assert.Equal(new Health(6), store.Get(entity, typeof(Health)));
        // The Waypoint buffer isn't listed among the component types.
        Assert.Equal([typeof(Health)], store.ComponentTypesOf(entity));
    }

    [Fact]
    public void TypedAccessNeitherBoxesNorAllocates()
    {
        var entity = store.Create();
        store.Add(entity, new Health(1));
        store.AddBuffer<Waypoint>(entity).Add(new Waypoint(1));
        // A first run gets one-time costs such as JIT compilation out of the way before measuring.
        // Each run adds the waypoint's 1, so Health goes from 1 to 2 and then to 3.
        Step();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(new Health(3), store.Get<Health>(entity));

        void Step()
        {
            foreach (var each in store.With<Health>())
                if (store.Has<Health>(each) && !store.Has<Waypoint>(Entity.Null))
                    store.Set(each, new Health(store.Get<Health>(each).points + store.GetBuffer<Waypoint>(each)[0].x));
            store.Add(entity, store.Get<Health>(entity));
        }
    }

    [Fact]
    public void TheFrameStepsASystemWhileItIsEnabled()
    {
        using var host = new HeadlessHost();
        var system = (Counter)EntityStore.active.GetOrCreateSystem(typeof(Counter));

        host.Frames(2);
        // Asking again must return the system already made, or the counter would go on past 2.
        EntityStore.active.GetOrCreateSystem(typeof(Counter)).isEnabled = false;
        host.Frames(2);

        Assert.Equal(2, system.steps);
    }

    record struct Health(int points) : IComponentData;

    record struct Waypoint(int x) : IBufferElement;

    sealed class Counter : EntitySystem
    {
        public int steps;

        protected internal override void OnUpdate() => steps++;
    }
}
