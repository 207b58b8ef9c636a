namespace Engine;

enum AnimatedProperty
{
    Position,
    Rotation,
    Scale,
}

/// <summary>One property of the object at a path of child names; the empty path is the animated object itself.</summary>
readonly record struct Channel(string path, AnimatedProperty property)
{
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
    public Vector4 Read() =>
        property switch
        {
            AnimatedProperty.Position => target.localPosition.AsVector4(),
            AnimatedProperty.Rotation => target.localRotation.AsVector4(),
            _ => target.localScale.AsVector4(),
        };

    public void Write(Vector4 value)
    {
        switch (property)
        {
            case AnimatedProperty.Position:
                target.localPosition = value.AsVector3();
                break;
            case AnimatedProperty.Rotation:
                target.localRotation = Vector4.Normalize(value).AsQuaternion();
                break;
            case AnimatedProperty.Scale:
                target.localScale = value.AsVector3();
                break;
        }
    }

    /// <summary>Rotations blend the short way round.</summary>
    public Vector4 Blend(Vector4 from, Vector4 to, float t) =>
        Vector4.Lerp(property == AnimatedProperty.Rotation && Vector4.Dot(from, to) < 0 ? -from : from, to, t);
}
