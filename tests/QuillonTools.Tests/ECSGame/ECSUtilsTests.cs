/*
 * Checks the entity helpers at their edges: missing and doubled singletons, changes that throw,
 * visits that alter the world, allocation and restarts. Most tests need only a HeadlessHost. The
 * restart test names its component types and controller to BareWorld, as they have to be
 * registered for saving and loading.
 */
using QuillonTools.ECSGame;

namespace QuillonTools.Tests.ECSGame;

public class ECSUtilsTests
{
    [Fact]
    public void ASingletonMayBeAbsentOnRequestButNeverDouble()
    {
        using var host = new HeadlessHost();
        Assert.Equal(0, ECSUtils.GetSingleComponentData<Id>(canBeNull: true).id);
        Assert.Equal("GetSingleEntity<Id>() failed, its 0 entities actually", FailureOf(canBeNull: false));

        // The clone makes two entities, and canBeNull excuses only the lack of one.
        ECSUtils.CreateEntity(new Id()).Clone();
        Assert.Equal("GetSingleEntity<Id>() failed, its 2 entities actually", FailureOf(canBeNull: true));

        static string FailureOf(bool canBeNull) =>
            Assert.Throws<InvalidOperationException>(() => ECSUtils.GetSingleEntity<Id>(canBeNull)).Message;
    }

    [Fact]
    public void AChangeThatThrowsChangesNothing()
    {
        using var host = new HeadlessHost();
        var entity = ECSUtils.CreateEntity(new Id { id = 1 });

        // The decrement has already written 0 when the division throws, so the 1 below shows that
        // this write was not kept.
        Assert.Throws<DivideByZeroException>(() => entity.ModifyComponent((ref Id id) => id.id = 1 / --id.id));

        Assert.Equal(1, entity.GetId());
    }

    [Fact]
    public void AVisitCoversTheEntitiesThatWereThereWhenItBegan()
    {
        using var host = new HeadlessHost();
        Entity[] entities = [ECSUtils.CreateEntity(new Id()), ECSUtils.CreateEntity(new Id())];
        List<Entity> visited = [];

        ECSUtils.ForEachEntityWith<Id>(entity =>
        {
            visited.Add(entity);
            // The first visit removes both entities and creates another. The second is still
            // visited, and the newcomer is not.
            ECSUtils.ForEachEntityWith<Id>(ECSUtils.RemoveEntity);
            ECSUtils.CreateEntity(new Id());
        });

        Assert.Equal(entities, visited);
    }

    [Fact]
    public void PerFrameAccessAllocatesNothing()
    {
        using var host = new HeadlessHost();
        ECSUtils.CreateEntity(new Id());
        // A first run lets one-time allocations happen, such as the cached delegates, before
        // counting starts.
        Access();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Access();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // The static lambdas cannot capture, so the value travels as an argument; a closure would
        // be allocated on each call.
        static void Access() =>
            ECSUtils.ForEachEntityWith<Id, long>(
                ECSUtils.GetSingleComponentData<Id>().id,
                static (entity, last) => entity.ModifyComponent(last, static (ref Id id, long last) => id.id = last + 1)
            );
    }

    [Fact]
    public void IdsAndTextsOutliveARestart()
    {
        using var host = BareWorld.Start(typeof(IdsController), typeof(Id), typeof(Ids), typeof(StringChar));
        var entity = ECSUtils.CreateEntity(IdsController.instance.CreateId());
        entity.SetString("a longer text");
        // The shorter text must leave nothing of the longer one, and its emoji takes two UTF-16
        // units.
        entity.SetString("é🛹");

        host.Restart();

        var ids = IdsController.instance;
        Assert.Equal("é🛹", ids.GetEntity(1).GetString());
        // The counter was saved too; otherwise id 1 would be given out twice.
        Assert.Equal(2, ids.CreateId().id);
        ids.RemoveEntity(1);
        Assert.Equal(-1, ids.GetEntity(1).GetId());
    }
}
