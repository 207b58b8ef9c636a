/*
 * Checks what is left behind when scene objects are destroyed: a rider's subscription to a static
 * event, which would otherwise outlive it, and the kept copy of the money pop-up's templates.
 */
using System.Reflection;

namespace Tobrin.Tests;

public class RiderTests
{
    static IEnumerable<object?> TrickEndListeners()
    {
        // Only the declaring class can read an event's handlers, so this reads the private static
        // field the compiler makes under the same name. It is null while nobody listens.
        var handlers = typeof(MoveAnimSwitcher)
            .GetField(nameof(MoveAnimSwitcher.onMoveTrickEnd), BindingFlags.Static | BindingFlags.NonPublic)!
            .GetValue(null);
        return ((Delegate?)handlers)?.GetInvocationList().Select(handler => handler.Target) ?? [];
    }

    [Fact]
    public void ADestroyedRiderStopsListeningForTheEndsOfOtherRidersTricks()
    {
        using var game = HeadlessGame.Start();
        var rider = RidersView.instance.templates[0].Instantiate();
        Assert.Contains(rider, TrickEndListeners());

        rider.sceneObject.DestroyNow();
        Assert.DoesNotContain(rider, TrickEndListeners());
    }

    [Fact]
    public void TheMoneyPopUpsTemplatesAreLoadedAfreshOnceTheirKeptCopyIsGone()
    {
        using var game = HeadlessGame.Start();
        var kept = GameAssets.i;
        Assert.Same(kept, GameAssets.i);

        kept.sceneObject.DestroyNow();
        Assert.True(GameAssets.i.IsAlive());
        Assert.NotNull(MoneyPopup.Create(Vector3.Zero, 3));
    }
}
