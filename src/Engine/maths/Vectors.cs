namespace Engine;

/// <summary>What <see cref="System.Numerics"/> vectors lack. The axes are x right, y up, z forward.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        /// <summary>The unit vector of the same direction; zero for a vector too short to have one.</summary>
        public Vector3 normalized => vector.Length() is > 1e-6f and var length ? vector / length : Vector3.Zero;

        public Vector2 xy => new(vector.X, vector.Y);

        public bool isFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);
    }

    extension(Vector2 vector)
    {
        public Vector2 normalized => vector.Length() is > 1e-6f and var length ? vector / length : Vector2.Zero;
    }

    public static Vector3 MoveTowards(Vector3 point, Vector3 target, float maxStep)
    {
        float distance = Vector3.Distance(point, target);
        return distance <= maxStep || distance == 0 ? target : point + (target - point) * (maxStep / distance);
    }
}
