namespace Tobrin.Content;

/// <summary>A place and a heading on the ground. Its points are (x, z) pairs: to the right, and ahead.</summary>
public readonly struct Plot(Vector2 origin, float yaw)
{
    readonly Vector2 ahead = Outlines.Heading(yaw);

    public Vector3 position => new(origin.X, 0, origin.Y);
    public float yaw { get; } = yaw;

    Vector2 right => new(ahead.Y, -ahead.X);

    public Vector2 ToWorld(Vector2 local) => origin + DirectionToWorld(local);

    public Vector2 DirectionToWorld(Vector2 local) => right * local.X + ahead * local.Y;

    public Vector2 ToLocal(Vector2 world) =>
        new(Vector2.Dot(world - origin, right), Vector2.Dot(world - origin, ahead));
}
