namespace QuillonTools;

/// <summary>Takes a transform matrix apart. A <see cref="Matrix4x4"/> keeps its axes and its position in rows.</summary>
public static class MatrixUtils
{
    public static Vector3 ExtractPosition(this Matrix4x4 matrix) => matrix.Translation;

    public static Quaternion ExtractRotation(this Matrix4x4 matrix) =>
        Rotations.Look(matrix.Z.AsVector3(), up: matrix.Y.AsVector3());

    public static Vector3 ExtractScale(this Matrix4x4 matrix) =>
        new(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());
}
