using QuillonTools.ECSGame;

namespace QuillonTools.Tests.ECSGame;

public sealed class ItemsViewTests : IDisposable
{
    static readonly Vector3 parking = new(30000);

    readonly HeadlessHost host = new() { frameTime = 0.25f };
    readonly Pawns pawns = Scenes.Add(new SceneObject("Pawns")).Add(new Pawns { templates = [Pawn(), Pawn()] });

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_view_lingers_is_parked_and_then_serves_another_entity_of_its_template()
    {
        pawns.linger = 0.75f;
        var (entity, view) = Spawn(kind: 0);
        Assert.Equal(2, view.updates);

        entity.RemoveEntity();
        Assert.NotSame(view, Spawn(kind: 0).view);
        host.Frame();
        Assert.NotEqual(parking, view.transform.position);
        host.Frame();
        Assert.Equal(parking, view.transform.position);

        Assert.NotSame(view, Spawn(kind: 1).view);
        Assert.Same(view, Spawn(kind: 0).view);
    }

    [Fact]
    public void Without_a_pool_the_view_of_a_filtered_entity_is_destroyed()
    {
        pawns.pooled = false;
        var (entity, view) = Spawn(kind: 0);

        entity.SetComponentData(new Piece { kind = -1 });
        host.Frame();

        Assert.False(view.IsAlive());
        Assert.Empty(pawns.views);
    }

    [Fact]
    public void Views_destroyed_by_others_are_replaced_whether_in_use_lingering_or_parked()
    {
        var (inUse, parked, lingering) = (Spawn(kind: 0), Spawn(kind: 0), Spawn(kind: 0));
        parked.entity.RemoveEntity();
        host.Frame();
        pawns.linger = 0.5f;
        lingering.entity.RemoveEntity();
        host.Frame();

        foreach (var (_, view) in new[] { inUse, parked, lingering })
            view.sceneObject.DestroyNow();
        host.Frame();

        Assert.True(Assert.Single(pawns.views).IsAlive());
    }

    [Fact]
    public void Of_two_entities_with_one_key_the_later_gets_no_view()
    {
        pawns.forcedKey = 7;
        Spawn(kind: 0);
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

        protected override int GetTemplateInd(Entity e) => e.GetComponentData<Piece>().kind;

        protected override bool Filter(Entity e) => GetTemplateInd(e) >= 0;

        protected override long GetVisualKey(Entity e) => forcedKey ?? base.GetVisualKey(e);

        protected override float GetDestroyingDuration(EntityView view) => linger;
    }
}
