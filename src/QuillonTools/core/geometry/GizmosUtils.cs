namespace QuillonTools;

/// <summary>Draws a gizmo in one call. Each call leaves the colour and the matrix of <see cref="Gizmos"/> set.</summary>
public static class GizmosUtils
{
    public static void DrawSphere(Vector3 pos, float radius, Color col)
    {
        (Gizmos.color, Gizmos.matrix) = (col, Matrix4x4.CreateTranslation(pos));
        Gizmos.DrawSphere(Vector3.Zero, radius);
    }

    public static void DrawCube(Vector3 pos, Vector3 size, Quaternion rotation, Color col, bool wire = false)
    {
        Gizmos.color = col;
        Gizmos.matrix = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(pos);
        if (wire)
            Gizmos.DrawWireCube(Vector3.Zero, size);
        else
            Gizmos.DrawCube(Vector3.Zero, size);
    }

    public static void DrawCube(Vector3 pos, Vector3 size, Color col, bool wire = false) =>
        DrawCube(pos, size, Quaternion.Identity, col, wire);

    public static void DrawWireCube(Vector3 pos, Vector3 size, Color col) => DrawCube(pos, size, col, wire: true);

    /// <summary>A solid bar of square section.</summary>
    public static void DrawLine(Vector3 pt1, Vector3 pt2, float width, Color col) =>
        DrawCube(
            (pt1 + pt2) / 2,
            new Vector3(width, width, Vector3.Distance(pt1, pt2)),
            Rotations.Look(pt2 - pt1),
            col
        );
}
