namespace HcUtils;

/// <summary>Colours an emitter's particles, those in the air too. A theme beyond its colours gets the last one.</summary>
public class ParticlesStartColorThemeSetter : ThemeSetter
{
    public List<Color> colors = [];

    ParticleEmitter? particles;

    protected override void Init()
    {
        particles = sceneObject.FindComponent<ParticleEmitter>();
        base.Init();
    }

    protected override void SetTheme(int ind)
    {
        if (particles is null || colors.Count == 0)
            return;

        particles.startColor = colors[Math.Clamp(ind, 0, colors.Count - 1)];
        var live = new Particle[particles.particleCount];
        particles.GetParticles(live);
        foreach (ref var particle in live.AsSpan())
            particle.startColor = particles.startColor;
        particles.SetParticles(live, live.Length);
    }
}
