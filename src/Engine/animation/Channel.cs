/*
 * Turns a child path and a property into a handle on one live object, then reads and writes that
 * property as a Vector4. Clip playback binds a clip's channels once and keeps them, so a later
 * rename or move in the hierarchy doesn't redirect them. Writing alpha uses X alone, and position
 * and scale ignore W.
 */
namespace Engine;

enum AnimatedProperty
{
    Position,
    Rotation,
    Scale,
    Alpha,
}

/// <summary>One property of the object at a path of child names; the empty path is the animated object itself.</summary>
readonly record struct Channel(string path, AnimatedProperty property)
{
    /// <summary>
    /// Each name takes the first match among direct children, so "a/b" means child a, then its
    /// child b; a missing name throws.
    /// </summary>
    public BoundChannel BindTo(Transform root)
    {
        var target = root;
        foreach (string name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            target =
                target.childList.Find(child => child.sceneObject.name == name)
                ?? throw new InvalidOperationException($"{root.sceneObject.path} has no {path} to animate");
        return new BoundChannel(target, property);
    }
}

/// <summary>A channel of one particular object. Every kind of value travels as four numbers.</summary>
readonly struct BoundChannel(Transform target, AnimatedProperty property)
{
    /// <summary>
    /// Looked up at each access, so a group added after binding takes the alpha over from the
    /// graphic.
    /// </summary>
    CanvasGroup? group => target.sceneObject.FindComponent<CanvasGroup>();
    Graphic graphic => target.sceneObject.RequireComponent<Graphic>();

    public Vector4 Read() =>
        property switch
        {
            AnimatedProperty.Position => target.localPosition.AsVector4(),
            AnimatedProperty.Rotation => target.localRotation.AsVector4(),
            AnimatedProperty.Scale => target.localScale.AsVector4(),
            _ => new Vector4(group?.alpha ?? graphic.color.a),
        };

    public void Write(Vector4 value)
    {
        switch (property)
        {
            case AnimatedProperty.Position:
                target.localPosition = value.AsVector3();
                break;
            case AnimatedProperty.Rotation:
                // Blending number by number shortens a quaternion: halfway between two at right
                // angles its length is about 0.71, so it is brought back to 1.
                target.localRotation = Vector4.Normalize(value).AsQuaternion();
                break;
            case AnimatedProperty.Scale:
                target.localScale = value.AsVector3();
                break;
            case AnimatedProperty.Alpha when group is { } faded:
                faded.alpha = value.X;
                break;
            case AnimatedProperty.Alpha:
                graphic.color = graphic.color.WithAlpha(value.X);
                break;
        }
    }

    /// <summary>Rotations blend the short way round.</summary>
    public Vector4 Blend(Vector4 from, Vector4 to, float t) =>
        Vector4.Lerp(property == AnimatedProperty.Rotation && Vector4.Dot(from, to) < 0 ? -from : from, to, t);
}
