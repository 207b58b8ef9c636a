/*
 * Builds the trail of a boosted rider from two emitters, coloured streaks with white dust beneath
 * them. Both leave their particles in world space, so these stay behind as the rider moves on, and
 * both emit for RiderSpeedupHandler.speedUpTime. The meshes and the material are static and shared
 * by every trail.
 */
using HcUtils;

namespace Tobrin.Content;

/// <summary>The streaks, in the theme's colour, and the puffs of dust that a boosted rider leaves behind.</summary>
public static class SpeedTrail
{
    static readonly Material glow = new()
    {
        name = "Trail",
        unlit = true,
        castsShadow = false,
    };
    static readonly Mesh streak = MeshBuilder.Build("Streak", Streak);
    static readonly Mesh puff = MeshBuilder.Build(
        "Puff",
        mesh => mesh.Sphere(Vector3.Zero, 0.5f, Palette.white, sides: 6)
    );

    // Neither emitter loops: a boost that a ramp cuts short never stops them.
    public static ParticleEmitter Build()
    {
        // The streaks have no speed of their own; it is the rider's movement that draws them out.
        // Their size starts at 0.3 of full length, stretches to full by a quarter of the lifetime,
        // and ends with no thickness but 0.8 of the length, so they thin out instead of shrinking
        // to a dot.
        var streaks = new ParticleEmitter
        {
            mesh = streak,
            material = glow,
            space = ParticleSpace.World,
            duration = RiderSpeedupHandler.speedUpTime,
            rate = 28,
            startArea = new(0.36f, 0.36f, 0.1f),
            startSpeed = 0,
            startSize = new(1.1f, 1.6f),
            startLifetime = new(0.4f, 0.55f),
            sizeOverLife = new((0, 1, 1, 0.3f), (0.25f, 1, Ease.OutQuad), (1, 0, 0, 0.8f, Ease.InQuad)),
        };
        var dust = new ParticleEmitter
        {
            mesh = puff,
            material = glow,
            space = ParticleSpace.World,
            duration = RiderSpeedupHandler.speedUpTime,
            rate = 12,
            startArea = new(0.2f, 0, 0.1f),
            spread = 70,
            startSpeed = new(0.4f, 0.9f),
            startSize = new(0.3f, 0.48f),
            startLifetime = new(0.35f, 0.5f),
            sizeOverLife = new((0, 0.3f), (0.3f, 1, Ease.OutQuad), (1, 0, Ease.InQuad)),
        };
        // The dust hangs 0.35 below the streaks, which puts it 0.1 above the origin of whatever
        // holds the trail.
        new SceneObject("Speed trail", new Transform { localPosition = new(0, 0.45f, -0.55f) })
            .With(streaks, new ParticlesStartColorThemeSetter { colors = Themes.Each(theme => theme.particles) })
            .Containing(new SceneObject("Dust", new Transform { localPosition = new(0, -0.35f, 0) }).With(dust));
        // The caller gets the streaks' emitter and reaches the whole trail through its scene
        // object, which also holds the dust.
        return streaks;
    }

    static void Streak(MeshBuilder mesh)
    {
        // The turn lays the lathe's upright axis along the depth, the direction that sizeOverLife
        // stretches.
        using (mesh.Turned(90, 0, 0))
            mesh.Lathe([new(0, -0.6f), new(0.1f, 0.2f), new(0, 0.35f)], Palette.white, sides: 4);
    }
}
