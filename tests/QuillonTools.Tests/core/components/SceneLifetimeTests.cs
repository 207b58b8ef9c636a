/*
 * Follows scene objects through enabling, destruction and scene loads, to pin which component a
 * static instance yields and which objects survive. BehaviourSingleton creates its own object on
 * demand and removes a second copy, whereas BehaviourHasInstance merely tracks the component
 * enabled last. The tests step a frame after loading or spawning and before they look at the
 * outcome.
 */
namespace QuillonTools.Tests;

public class SceneLifetimeTests
{
    [Fact]
    public void ASingletonMakesItselfOutlivesLoadsAndRemovesItsDouble()
    {
        using var rig = new ServiceRig();
        var first = Lone.instance;
        Scenes.Load(0);
        rig.host.Frame();
        var second = ServiceRig.Spawn(new Lone());
        rig.host.Frame();

        Assert.Same(first.sceneObject, rig.host.Find("Lone"));
        Assert.False(second.IsAlive());
        Assert.Same(first, Lone.instance);

        first.sceneObject.DestroyNow();
        // Once the singleton's object is gone, the next access makes a fresh one and does not
        // return the dead component.
        Assert.True(Lone.instance.IsAlive());
    }

    [Fact]
    public void TheInstanceIsTheOneEnabledLastEvenOnceItIsDisabled()
    {
        using var rig = new ServiceRig();
        var (first, second) = (new Latest(), new Latest());
        ServiceRig.Spawn(first, second);

        (first.isEnabled, second.isEnabled) = (false, false);
        // Disabling does not clear the instance, so the second component, enabled last, is still
        // returned. Only enabling the first one again moves it.
        Assert.Same(second, Latest.instance);
        first.isEnabled = true;
        Assert.Same(first, Latest.instance);
    }

    [Fact]
    public void SmallComponentsKeepRemoveAndSwitchTheirObjects()
    {
        using var rig = new ServiceRig();
        DefinesSettings.instance.defines.Add("SHARE");
        // The two parents start in the state opposite to the one expected, so both have to be
        // switched: SHARE is defined and turns its parent on, ADS is not and turns its parent off.
        var (share, ads) = (new SceneObject("Share").Inactive(), new SceneObject("Ads"));
        var kept = new SceneObject("Kept").With(new KeepOnSceneLoad());
        var doomed = ServiceRig.Spawn(new DestroyOnAwake(), new CallOnEnable());
        var root = ServiceRig
            .Spawn(
                new EnabledWhenDefine { define = "SHARE", parent = share },
                new EnabledWhenDefine { define = "ADS", parent = ads },
                new EnabledWhenDefine()
            )
            .Containing(kept);
        rig.host.Frame();
        Assert.Equal((true, false, false), (share.active, ads.active, doomed.IsAlive()));
        Assert.Equal(["hi", "bye"], rig.logLines);

        Scenes.Load(0);
        rig.host.Frame();
        List<string> names = [];
        Assert.True(AssetsIterator.IterateOpenedScene(each => names.Add(each.name)));
        // Kept began as a child of root. It is listed after the load while root is dead, so it
        // must have left its parent to avoid being destroyed with it.
        Assert.Equal(["Kept", "Events", "Canvas", "Windows"], names);
        Assert.False(root.IsAlive());
    }

    sealed class Lone : BehaviourSingleton<Lone>;

    sealed class Latest : BehaviourHasInstance<Latest>;
}
