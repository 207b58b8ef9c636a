namespace QuillonTools;

/// <summary>A 2-vector for saved data, whose field names are part of the save format.</summary>
[Serializable]
public struct SerializableVector2(float rX, float rY)
{
    public float x = rX;
    public float y = rY;

    public static implicit operator Vector2(SerializableVector2 vector) => vector.ToVec();

    public static implicit operator SerializableVector2(Vector2 vector) => new(vector.X, vector.Y);

    public readonly Vector2 ToVec() => new(x, y);

    public override readonly string ToString() => $"[{x}, {y}]";
}

/// <summary>A 3-vector for saved data, whose field names are part of the save format.</summary>
[Serializable]
public struct SerializableVector3(float rX, float rY, float rZ)
{
    public float x = rX;
    public float y = rY;
    public float z = rZ;

    public static implicit operator Vector3(SerializableVector3 vector) => vector.ToVec();

    public static implicit operator SerializableVector3(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public readonly Vector3 ToVec() => new(x, y, z);

    public override readonly string ToString() => $"[{x}, {y}, {z}]";
}
