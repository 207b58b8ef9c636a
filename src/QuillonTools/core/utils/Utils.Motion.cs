namespace QuillonTools;

// Bodies, colliders and animators.
public static partial class Utils
{
    public static void Stop(this RigidBody body) => body.velocity = body.angularVelocity = Vector3.Zero;

    public static bool Contains(this Collider collider, Vector3 pt, float eps = 0.001f) =>
        Vector3.DistanceSquared(collider.ClosestPoint(pt), pt) < eps.Sqr();

    /// <summary>Shows at once the pose that a state has at a normalized time.</summary>
    public static void UpdateShownAnimation(string animation, float progress, Animator animator)
    {
        if (!animator.sceneObject.activeInHierarchy)
            return;
        animator.Play(animation, progress);
        animator.Advance(0);
    }

    public static Dictionary<string, AnimationClip> GetClipsDict(this Animator animator) =>
        animator.graph.clips.ToDictionary(clip => clip.name);
}
