/*
 * Reads the transform's scale, local rotation or world height once, at the call, and blends from
 * that start to the target. The Tween constructor enters the new tween in the playing list, so it
 * runs even when the caller drops the result.
 */
namespace Engine;

/// <summary>Tweens that take a transform from where it is now to a target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenScale(Vector3 target, float seconds, Ease ease = Ease.OutQuad)
        {
            var start = transform.localScale;
            return new Tween(transform, seconds, ease, t => transform.localScale = Vector3.Lerp(start, target, t));
        }

        public Tween TweenLocalRotation(Quaternion target, float seconds, Ease ease = Ease.OutQuad)
        {
            var start = transform.localRotation;
            return new Tween(
                transform,
                seconds,
                ease,
                t => transform.localRotation = Quaternion.Slerp(start, target, t)
            );
        }

        public Tween TweenWorldY(float target, float seconds, Ease ease = Ease.OutQuad)
        {
            float start = transform.position.Y;
            // X and Z are read afresh at each step, so other code can move the transform sideways
            // meanwhile.
            return new Tween(
                transform,
                seconds,
                ease,
                t => transform.position = transform.position with { Y = float.Lerp(start, target, t) }
            );
        }
    }
}
