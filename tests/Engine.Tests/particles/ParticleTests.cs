/*
 * Checks particle emitters by stepping a HeadlessHost for a known time and then looking at the
 * draw list or at the live particles. The tests cover the life of a one-shot effect, braking and
 * edits under a paused clock, and emission from a moving parent.
 */
namespace Engine.Tests;

public class ParticleTests
{
    /// <summary>
    /// The buffer has room for maxParticles, and the slice keeps the part that GetParticles says it
    /// filled.
    /// </summary>
    static Particle[] LiveParticles(ParticleEmitter emitter)
    {
        var buffer = new Particle[emitter.maxParticles];
        return buffer[..emitter.GetParticles(buffer)];
    }

    [Fact]
    public void AnEffectPlaysWhenSwitchedOnAndSwitchesItselfOffAfterItsLastParticle()
    {
        using var host = new HeadlessHost { frameTime = 0.125f };
        var emitter = new ParticleEmitter
        {
            mesh = Mesh.quad,
            bursts = [new(5)],
            rate = 8,
            duration = 0.5f,
            playOnEnable = true,
            deactivateWhenDone = true,
        };
        Scenes.Add(new SceneObject("Camera").With(new Camera()));
        var effect = Scenes.Add(new SceneObject("Effect").With(emitter));

        // Emission lasts 0.5 s, or four frames, at one particle a frame: 5 from the burst + 4 = 9.
        // After eleven frames (1.375 s) the last one is left, and the twelfth ends it and the
        // effect. The second round shows that the effect can be switched on again.
        for (int round = 0; round < 2; round++)
        {
            effect.active = true;
            host.Frames(6);
            Assert.Equal(9, App.drawList.passes[0].batches[0].instances.Length);
            host.Frames(5);
            Assert.Equal((true, 1), (effect.active, emitter.particleCount));
            host.Frame();
            Assert.False(effect.active);
        }
    }

    [Fact]
    public void BrakedParticlesHangAndKeepTheirOrderAndEditsWhileTheGameIsPaused()
    {
        using var host = new HeadlessHost();
        var coins = new ParticleEmitter
        {
            bursts = [new(4)],
            startSpeed = 10,
            startLifetime = 9,
            realTime = true,
            velocityLimit = new() { enabled = true, damping = 10 },
        };
        Scenes.Add(new SceneObject("Coins").With(coins));
        // The game clock stands still, so the particles move only because realTime is set.
        Clock.timeScale = 0;
        coins.Play();
        host.Run(2);

        var edited = LiveParticles(coins);
        // A speed of 10 fading at a rate of 10 per second carries a coin 10 / 10 = 1 unit in all.
        Assert.All(edited, coin => Assert.Equal(1, coin.position.Length(), 0.02f));
        edited[2].startSize = 0;
        coins.SetParticles(edited, edited.Length);
        host.Run(1);
        Assert.Equal([1, 1, 0, 1], LiveParticles(coins).Select(coin => coin.startSize));
    }

    [Fact]
    public void ATrailPlayedThroughItsParentIsSpreadAlongTheWayItCame()
    {
        using var host = new HeadlessHost();
        var trail = new ParticleEmitter
        {
            space = ParticleSpace.World,
            rate = 16,
            startSpeed = 0,
            loops = true,
        };
        var parent = new ParticleEmitter();
        Scenes.Add(new SceneObject("Parent").With(parent).Containing(new SceneObject("Trail").With(trail)));

        parent.Play();
        parent.transform.position = new(4, 0, 0);
        host.Frame(0.25f);
        parent.Stop();
        parent.transform.position = new(9, 0, 0);
        host.Frame(0.25f);
        // In 0.25 s at rate 16 four particles appear, spread over the 4 units moved. The later
        // move to 9 adds none after Stop and doesn't drag along those in world space.
        Assert.Equal([1, 2, 3, 4], LiveParticles(trail).Select(particle => particle.position.X));
    }
}
