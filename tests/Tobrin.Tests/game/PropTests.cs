/*
 * Tests small scene helpers on a bare host, without starting the game: object selector, jiggle
 * tween, effects pool, press transfer and timed process. Each test builds its own objects, adds
 * them to the scene where they need one, and lets the host run frames or tap.
 */
using HcUtils;

namespace Tobrin.Tests;

public sealed class PropTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no two tests share a host.
    /// </summary>
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASelectorWrapsItsIndexAndByChancePicksAnyOneObject()
    {
        // Of three objects, index 7 wraps to 7 % 3 = 1. An index of -1 picks by chance; with even
        // odds, 40 picks miss one of the three about three times in ten million.
        Assert.Equal(1, Picked(index: 7));
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 40).Select(_ => Picked(index: -1)).Distinct().Order());

        static int Picked(int index)
        {
            SceneObject[] objects = [new("A"), new("B"), new("C")];
            Scenes.Add(new SceneObject("Selector").With(new ObjectSelector { index = index, objects = objects }));
            // Single throws unless exactly one object is active, so this also proves that the
            // selector switched the others off.
            return Array.IndexOf(objects, objects.Single(each => each.active));
        }
    }

    [Fact]
    public void AJiggleGoesOutFromWhereItsTargetStoodAndComesBack()
    {
        var buoy = new SceneObject("Buoy", new Transform { localPosition = new(0, 5, 0) });
        var tween = new TweenJiggle
        {
            target = buoy.transform,
            jiggle = new(0, 2, 0),
            easeOut = true,
            startsEnabled = true,
        };
        Scenes.Add(buoy.With(tween));

        // The heights follow 5 + 2·sin(πt) at quarter seconds: out by √2, by the full 2, by √2
        // again, and back at 5.
        foreach (float height in (float[])[5 + MathF.Sqrt(2), 7, 5 + MathF.Sqrt(2), 5])
        {
            host.Run(0.25f);
            Assert.Equal(height, buoy.transform.position.Y, 0.001f);
        }
    }

    [Fact]
    public void EffectsAreReusedInOrderOnceTheyHaveSwitchedThemselvesOff()
    {
        var template = new ParticleEmitter { playOnEnable = true, deactivateWhenDone = true };
        var effects = new EffectsList { template = new SceneObject("Puff").Add(template) };
        var (first, second) = (effects.PlayEffect(Vector3.Zero), effects.PlayEffect(Vector3.Zero));
        Assert.NotSame(first, second);

        host.Run(1.1f);
        Assert.Same(first, effects.PlayEffect(Vector3.One));
        Assert.Equal((Vector3.One, true), (first.transform.position, first.isPlaying));

        second.sceneObject.DestroyNow();
        // The first effect is playing again and the second is destroyed, so neither can be handed
        // out and a new one has to be made.
        Assert.NotSame(second, effects.PlayEffect(Vector3.One));
        effects.Clear();
        host.Frame();
        Assert.Empty(Scenes.FindAll<ParticleEmitter>(includeInactive: true));
    }

    [Fact]
    public void APressAnywhereOnTheAreaReachesThePlayButtonOnce()
    {
        int presses = 0;
        var play = PlainWidgets.Button("Play", out var button);
        play.Add(new PointerTrigger()).onPointerDown.AddListener(() => presses++);
        var area = PlainWidgets.Stretched("Area").With(new Image(), new PointerDownTransfer { playButton = button });
        Scenes.Add(new SceneObject("Menu", new UIRect()).With(new Canvas(), new EventSystem()).Containing(area, play));
        host.Frame();

        host.Tap(new Vector2(5));
        host.Tap(host.CentreOf(play));
        // One press for each tap: the area passes its own on, and a tap on the button itself must
        // not be counted twice.
        Assert.Equal(2, presses);
    }

    [Fact]
    public void AProcessFinishesOnlyPastItsDurationAndThenStandsStill()
    {
        var process = new Process(1);
        // Reaching the duration exactly is not enough: 1 of 1 is unfinished, 1.5 is finished, and
        // the next half second is no longer counted.
        process.OnUpdate(1);
        Assert.False(process.StopIsFinished());

        process.OnUpdate(0.5f);
        process.OnUpdate(0.5f);
        Assert.Equal(1.5f, process.progress);
        // The tuple is evaluated from left to right, so the last two values are read after the
        // stop has reset the process.
        Assert.Equal((true, false, 0), (process.StopIsFinished(), process.isGoing, process.elapsed));
        // With a duration of zero, progress is the elapsed time itself, not a division by zero.
        Assert.Equal(0.25f, new Process(0) { elapsed = 0.25f }.progress);
    }
}
