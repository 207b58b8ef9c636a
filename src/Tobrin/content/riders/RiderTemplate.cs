/*
 * Assembles a rider as one tree of scene objects and returns its RiderView. Build makes the
 * jointed model first, because the look and skin choices both need its outfit. The effects and
 * choices come next, then the tree, and last the components that refer to parts of it. A stance
 * object stands between the root and the model and holds the player of the appearing clip.
 */
namespace Tobrin.Content;

/// <summary>The rider: a root that the rules move, a stance that shows it well, and the jointed model.</summary>
public static class RiderTemplate
{
    static readonly AnimationClip appear = new AnimationClip("Appear", 0.35f).Scale(
        "",
        (0, 0.2f),
        (0.35f, 1, Ease.OutBack)
    );

    public static RiderView Build()
    {
        var model = Skeleton.Build(out var outfit);
        var animator = model.Add(new Animator { graph = RiderAnimator.graph });
        model.Add(new MoveAnimSwitcher { animator = animator });

        var banknotes = BanknoteBurst.Build();
        var trail = SpeedTrail.Build();
        // Keeps the order of Looks.all, so a position in this list, which the view receives as its
        // models, is also the look's index there.
        List<SceneObject> looks =
        [
            .. Looks.all.Select(look => Choice(look.name, new() { outfit = outfit, look = look })),
        ];
        List<SceneObject> skins =
        [
            .. Skins.all.Select(skin => Choice(skin.name, new() { outfit = outfit, skin = skin })),
        ];
        // Dressed from the start, so that a rider is whole in the frame before it picks its own look.
        (looks[0].active, skins[0].active) = (true, true);

        var root = new SceneObject("Rider").Containing([
            new SceneObject("Stance")
                .With(new ClipPlayer { playOnEnable = appear, realTime = true })
                .As(out var stance)
                .Containing(
                    new SceneObject("Trick parent").As(out var trickParent).Containing(model, banknotes.sceneObject),
                    trail.sceneObject
                ),
            .. looks,
            .. skins,
        ]);
        var view = new RiderView
        {
            models = looks,
            trickParentTransform = trickParent.transform,
            moneyExplosion = banknotes,
            trickCameraTarget = stance.transform,
        };
        var tapTarget = new SphereCollider { center = new(0, 0.7f, 0), radius = 0.6f };
        root.With(
            tapTarget,
            new RiderSpeedupHandler { speedUpParticle = trail },
            new TobrinSkinView { skins = skins },
            view
        );
        root.CountedAs(DebugMarks.Budget.Rider).InGroup(DebugMarks.Group.Riders);
        stance.Add(new RiderStance { rider = view, tapTarget = tapTarget });
        // Comes after the tree is complete, since it reaches only what already hangs under the
        // root. An object attached later has to be given the layer separately.
        foreach (var each in root.SelfAndDescendants())
            each.layer = Layers.Rider;
        return view;
    }

    static SceneObject Choice(string name, OutfitChoice choice) => new SceneObject(name).With(choice).Inactive();
}
