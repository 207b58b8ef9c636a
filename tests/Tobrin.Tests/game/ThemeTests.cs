/*
 * Checks that a theme number chosen in ThemeSet reaches the things that wear it: the camera
 * background, particle start colours and the fog of the shipped scene. The first two tests build a
 * bare scene in a HeadlessHost, while the last starts the whole game. ThemeSet is reached through
 * static members, so each test makes its own host and disposes it at the end.
 */
using HcUtils;

namespace Tobrin.Tests;

public class ThemeTests
{
    static readonly List<Color> colors = [Color.red, Color.green, Color.blue, Color.yellow, Color.magenta];

    [Fact]
    public void ASetterStartsOnTheChosenThemeAndFollowsChangesUntilItIsDestroyed()
    {
        using var host = new HeadlessHost();
        Scenes.Add(new SceneObject("Themes").With(new ThemeSet { startSet = 2 }));
        var camera = Scenes.Add(new SceneObject("Camera")).Add(new Camera());
        var setter = camera.sceneObject.Add(new CameraThemeSetter { colors = colors });
        host.Frame();
        Assert.Equal(colors[2], camera.backgroundColor);

        // Raising the event by hand must move activeSet as well as the camera, so ThemeSet follows
        // its own event.
        ThemeSet.ThemeSetChanged!(3);
        Assert.Equal((3, colors[3]), (ThemeSet.activeSet, camera.backgroundColor));

        setter.DestroyNow();
        // A setter still listening would turn the camera red here.
        ThemeSet.instance.ActivateSet(0);
        Assert.Equal(colors[3], camera.backgroundColor);
    }

    [Fact]
    public void ParticlesInTheAirChangeTooAndAThemeBeyondTheirColoursGetsTheLast()
    {
        using var host = new HeadlessHost();
        var emitter = new ParticleEmitter { playOnEnable = true, bursts = [new(3)] };
        // Three colours have indexes 0 to 2, so theme 4 must fall back to index 2.
        var setter = new ParticlesStartColorThemeSetter { colors = colors[..3] };
        Scenes.Add(new SceneObject("Puff").With(new ThemeSet { startSet = 0 }, emitter, setter));
        host.Frames(2);

        ThemeSet.instance.ActivateSet(4);
        var live = new Particle[3];
        Assert.Equal(3, emitter.GetParticles(live));
        Assert.All(live, particle => Assert.Equal(colors[2], particle.startColor));
    }

    [Fact]
    public void ChanceReachesEveryThemeAndTheShippedSceneCanWearEachOne()
    {
        using var game = HeadlessGame.Start();
        Dictionary<int, Color> fogs = [];
        for (int i = 0; i < 60; i++)
        {
            // Passing -1 asks for a random theme. If draws are even, sixty of them miss one of
            // five themes about once in 130,000 runs.
            ThemeSet.instance.ActivateSet(-1);
            game.Frame();
            fogs[ThemeSet.activeSet] = RenderSettings.fog.color;
        }

        Assert.Equal([0, 1, 2, 3, 4], fogs.Keys.Order());
        Assert.Distinct(fogs.Values);
    }
}
