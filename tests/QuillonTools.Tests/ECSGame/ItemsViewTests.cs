/*
 * Checks the life of the views that an ItemsView keeps for entities: made from a template,
 * updated, kept lingering, parked for reuse or destroyed. Spawn creates an entity, runs a frame so
 * that its view appears, and returns the Tally on that view, whose identity tells a reused view
 * from a new one. The fields of Pawns switch pooling, lingering and keys for each test.
 */
using QuillonTools.ECSGame;

namespace QuillonTools.Tests.ECSGame;

public sealed class ItemsViewTests : IDisposable
{
    static readonly Vector3 parking = new(30000);

    /// <summary>
    /// Field initializers run in text order, so the host must stay above pawns, which is added to
    /// its scene.
    /// </summary>
    readonly HeadlessHost host = new() { frameTime = 0.25f };
    readonly Pawns pawns = Scenes.Add(new SceneObject("Pawns")).Add(new Pawns { templates = [Pawn(), Pawn()] });

    public void Dispose() => host.Dispose();

    [Fact]
    public void AViewLingersIsParkedAndThenServesAnotherEntityOfItsTemplate()
    {
        pawns.linger = 0.75f;
        var (entity, view) = Spawn(kind: 0);
        Assert.Equal(2, view.updates);

        entity.RemoveEntity();
        Assert.NotSame(view, Spawn(kind: 0).view);
        // The view lingers for 0.75 seconds, three frames of 0.25. The spawn above ran the first,
        // this is the second, and the third parks it.
        host.Frame();
        Assert.NotEqual(parking, view.transform.position);
        host.Frame();
        Assert.Equal(parking, view.transform.position);

        // A parked view goes only to an entity of its own template, so kind 1 gets another view
        // and kind 0 gets this one.
        Assert.NotSame(view, Spawn(kind: 1).view);
        Assert.Same(view, Spawn(kind: 0).view);
    }

    [Fact]
    public void WithoutAPoolTheViewOfAFilteredEntityIsDestroyed()
    {
        pawns.pooled = false;
        var (entity, view) = Spawn(kind: 0);

        // The entity lives on, but a negative kind fails Filter, which is enough to lose the view.
        entity.SetComponentData(new Piece { kind = -1 });
        host.Frame();

        Assert.False(view.IsAlive());
        Assert.Empty(pawns.views);
    }

    [Fact]
    public void ViewsDestroyedByOthersAreReplacedWhetherInUseLingeringOrParked()
    {
        var (inUse, parked, lingering) = (Spawn(kind: 0), Spawn(kind: 0), Spawn(kind: 0));
        parked.entity.RemoveEntity();
        host.Frame();
        // Set only after one view was parked at once under the default of -1. The next frame uses
        // up 0.25 of the 0.5 seconds, so the other view is still lingering when it is destroyed.
        pawns.linger = 0.5f;
        lingering.entity.RemoveEntity();
        host.Frame();

        foreach (var (_, view) in new[] { inUse, parked, lingering })
            view.sceneObject.DestroyNow();
        host.Frame();

        Assert.True(Assert.Single(pawns.views).IsAlive());
    }

    [Fact]
    public void OfTwoEntitiesWithOneKeyTheLaterGetsNoView()
    {
        pawns.forcedKey = 7;
        Spawn(kind: 0);
        // Spawn still finds a view for this entity, because key 7 leads to the view of the first.
        Spawn(kind: 1);

        Assert.Single(pawns.views);
        Assert.Equal(
            ["ItemsView keys collision visualKey = 7, TFlag = Piece, item1 = 0:1, item2 = 1:1"],
            host.TakeErrors()
        );
    }

    static EntityView Pawn() => new SceneObject("Pawn").With(new Tally()).Add(new EntityView());

    (Entity entity, Tally view) Spawn(int kind)
    {
        var entity = ECSUtils.CreateEntity(new Piece { kind = kind });
        host.Frame();
        return (entity, pawns.GetView(entity)!.sceneObject.RequireComponent<Tally>());
    }

    struct Piece : IComponentData
    {
        public int kind;
    }

    sealed class Tally : SceneComponent, IEntityView
    {
        public int updates;

        public void UpdateView(Entity e) => updates++;
    }

    sealed class Pawns : ItemsView<Piece, EntityView, Pawns>
    {
        public float linger = -1;
        public bool pooled = true;
        public long? forcedKey;

        protected override bool usePool => pooled;

        protected override void UpdateView(Entity e, EntityView view) => view.UpdateView(e);

        /// <summary>
        /// The kind is used directly as the index into templates, so only 0 and 1 have one here.
        /// </summary>
        protected override int GetTemplateInd(Entity e) => e.GetComponentData<Piece>().kind;

        protected override bool Filter(Entity e) => GetTemplateInd(e) >= 0;

        protected override long GetVisualKey(Entity e) => forcedKey ?? base.GetVisualKey(e);

        protected override float GetDestroyingDuration(EntityView view) => linger;
    }
}
