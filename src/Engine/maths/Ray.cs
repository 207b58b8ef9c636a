namespace Engine;

/// <summary>A half-line; its direction has length one.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 origin { get; } = origin;
    public Vector3 direction { get; } = direction.normalized;

    public Vector3 At(float distance) => origin + direction * distance;
}
