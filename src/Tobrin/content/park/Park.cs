/*
 * Assembles the park's scene objects and links the ramp routes to the main loop. Build makes the
 * loop first, since Ramp and Route look up its nearest points to connect a ramp's way out and
 * back. Each ramp has a locked and an unlocked part, and the returned RampSite keeps hold of the
 * pieces that change later. A ramp's index ties together its shape, its models and its jump zone.
 */
using HcUtils;

namespace Tobrin.Content;

/// <summary>What all levels share: the loop, its ramps, and the points that riders follow.</summary>
public static class Park
{
    static readonly Mesh star = MeshBuilder.Build("Star", m => m.Patch(Outlines.Star(0.5f), 0, Color.white));

    /// <summary>
    /// Springs up from a tenth of the height, overshoots to 1.3, dips to 0.92 and ends at full
    /// size.
    /// </summary>
    static readonly AnimationClip rise = new AnimationClip("Rise", 0.5f).Scale(
        "",
        (0, 1, 0.1f, 1),
        (0.22f, 1, 1.3f, 1, Ease.OutQuad),
        (0.38f, 1, 0.92f, 1),
        (0.5f, 1)
    );

    public static SceneObject Build(out IReadOnlyList<RampSite> ramps)
    {
        var loop = new LoopPoints();
        // Collected into a list at once, because Ramp links points as it runs and the sites are
        // read again below; a lazy sequence would build them twice.
        ramps = [.. ParkSurface.ramps.Select((shape, index) => Ramp(index, shape, loop))];
        // The ground box is 1 thick and centred at -0.5, so its top lies at height 0, like the
        // level ground of ParkSurface.
        var park = new SceneObject("Park").Containing(
            new SceneObject("Ramps").With(new RampsView()).Containing(ramps.Select(ramp => ramp.root)),
            TrackModel.model.Build(),
            TrackModel.Surface(),
            new SceneObject("Ground") { layer = Layers.Ground }.With(
                new BoxCollider { center = new(0, -0.5f, 0), size = new(200, 1, 200) }
            ),
            // Last, because riders are spawned at the scene's last point.
            loop.root
        );
        loop.Nearest(0).SetIndexes();
        return park;
    }

    static RampSite Ramp(int index, RampShape shape, LoopPoints loop)
    {
        var looks = RampModels.all[index];
        // Every level is built up front but inactive, and its clip plays whenever it is enabled.
        // The first is switched on below, though it stays hidden until the unlocked part is
        // active.
        var models = looks
            .levels.Select(model =>
                model.Build().With(new ClipPlayer { playOnEnable = rise, realTime = true }).Inactive()
            )
            .ToList();
        models[0].active = true;
        var root = new SceneObject($"Ramp {index}")
            .With(new RampView { ind = index })
            .InGroup(DebugMarks.Group.Ramps)
            .Containing(
                new SceneObject("Locked").Containing(looks.site.Build()).As(out var locked),
                new SceneObject("Unlocked")
                    .Containing([.. models, Route(index, shape, loop)])
                    .Inactive()
                    .As(out var unlocked),
                Celebration(looks.middle, out var celebration)
            );
        return new RampSite(root, locked, unlocked, models, celebration, looks.lockedTagPosition, looks.tagPosition);
    }

    static SceneObject Route(int index, RampShape shape, LoopPoints loop)
    {
        var route = new SceneObject("Route");
        var points = LoopPoints.Chain(route, shape.Route());
        // The last point of the run-up, which relies on the route beginning with it. With a run-up
        // of four points, 0 to 3 are for tricks and 3 is the jump zone.
        int jumpZone = shape.runUp.Length - 1;
        for (int i = 0; i <= jumpZone; i++)
            points[i].isForTrick = true;
        (points[jumpZone].isJumpZone, points[jumpZone].rampInd) = (true, index);
        (points[0].isRampStart, points[^1].isRampEnd) = (true, true);
        // The ramp is a second way on from this point, whose nextPoint still follows the loop; the
        // route's last point leads back.
        loop.Nearest(shape.leavesAt).nextPoint2 = points[0].transform;
        points[^1].nextPoint = loop.Nearest(shape.rejoinsAt).transform;
        return route;
    }

    /// <summary>
    /// Starts inactive and switches itself off when done, so it has to be activated for each
    /// celebration.
    /// </summary>
    static SceneObject Celebration(Vector3 ground, out ParticleEmitter emitter) =>
        new SceneObject("Celebration", new Transform { localPosition = ground + Vector3.UnitY })
            .With(
                emitter = new ParticleEmitter
                {
                    mesh = star,
                    material = Finish.glowing.materials[0],
                    deactivateWhenDone = true,
                    duration = 0.3f,
                    bursts = [new Burst(20), new Burst(0.15f, 10, 10)],
                    startArea = new(1.6f, 0.4f, 1.4f),
                    spread = 75,
                    startSpeed = new(6, 13),
                    startLifetime = new(0.9f, 1.4f),
                    startSize = new(0.6f, 1.15f),
                    spin = new(180, 480),
                    spinAxis = Vector3.UnitY,
                    gravity = 9,
                    drag = 1.6f,
                    sizeOverLife = new Curve((0, 0.3f), (0.15f, 1), (0.7f, 1), (1, 0)),
                },
                new ParticlesStartColorThemeSetter { colors = Themes.Each(theme => theme.particles) }
            )
            .Inactive();
}
