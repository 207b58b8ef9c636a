/*
 * Turns the parts of a model into scene objects under one "Parts" root. Each part gets a renderer
 * and hangs below the object of its joint, or right below the root when it has none. Joint objects
 * are made on demand, parents before children, so that nested motions add up.
 */
using HcUtils;

namespace Tobrin.Content;

/// <summary>Fills its object with a model's parts when the object is first active.</summary>
sealed class ModelView : SceneComponent
{
    public required Model model;

    protected override void OnCreated()
    {
        var root = new SceneObject("Parts");
        Dictionary<Joint, SceneObject> joints = [];
        foreach (var part in model.parts)
            ObjectOf(part.joint).Containing(Show(part));
        sceneObject.Containing(root);

        SceneObject ObjectOf(Joint? joint)
        {
            if (joint is null)
                return root;
            // Joints are records and compare by value, so parts of different finishes on one joint
            // share one moving object.
            if (!joints.TryGetValue(joint, out var found))
                ObjectOf(joint.parent).Containing(joints[joint] = found = Animate(joint));
            return found;
        }
    }

    static SceneObject Show(ModelPart part)
    {
        var materials = part.finish.materials;
        var shown = new SceneObject(part.finish.name).With(
            new MeshRenderer { mesh = part.mesh, material = materials[0] }
        );
        if (materials.Count > 1)
            shown.Add(new MaterialThemeSetter { materials = [.. materials] });
        return shown;
    }

    static SceneObject Animate(Joint joint)
    {
        // The pose is relative to the parent joint, so its pieces serve directly as local values.
        Matrix4x4.Decompose(joint.pose, out var scale, out var rotation, out var position);
        var pivot = new Transform
        {
            localPosition = position,
            localRotation = rotation,
            localScale = scale,
        };
        var moving = new SceneObject("Joint", pivot);
        // A joint either turns or bobs: with a bob set, degreesPerSecond is not used.
        if (joint.bob == Vector3.Zero)
            return moving.With(new TransformRotator { target = pivot, rotation = joint.degreesPerSecond });
        moving.Add(
            new TweenJiggle
            {
                target = pivot,
                jiggle = joint.bob,
                duration = joint.bobSeconds,
                startsEnabled = true,
            }
        );
        return moving;
    }
}
