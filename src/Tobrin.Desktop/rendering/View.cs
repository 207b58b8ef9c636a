namespace Tobrin.Desktop;

/// <summary>A camera pass's point of view, in the terms that OpenGL wants.</summary>
readonly struct View(CameraPass pass)
{
    /// <summary>Stretches the engine's depths of 0 to 1 to OpenGL's -1 to 1.</summary>
    public static readonly Matrix4x4 toGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public CameraPass pass { get; } = pass;
    public Matrix4x4 worldToClip { get; } = pass.camera.worldToView * pass.camera.projection * toGlDepth;
    public Vector3 eye { get; } = pass.camera.transform.position;
    public Vector3 forward { get; } = pass.camera.transform.forward;

    public float DepthOf(Vector3 point) => Vector3.Dot(point - eye, forward);

    /// <summary>Stretches a box along the sun's rays, down to the floor of the area that takes shadows.</summary>
    public Bounds WithShadow(Bounds box)
    {
        const float LowestSun = 0.01f;
        var (rays, area) = (pass.lighting.sunDirection, pass.lighting.shadowArea);
        var reach = rays * (Math.Max(0, box.max.Y - area.min.Y) / Math.Max(-rays.Y, LowestSun));
        return box.Enclosing(new Bounds(box.min + reach, box.max + reach));
    }

    /// <summary>False only when the box lies wholly beyond one side of the view.</summary>
    public bool MaySee(Bounds box)
    {
        var rows = Matrix4x4.Transpose(worldToClip);
        ReadOnlySpan<Vector4> sides = [rows.W + rows.X, rows.W - rows.X, rows.W + rows.Y, rows.W - rows.Y];
        foreach (var side in sides)
        {
            float reach = Vector3.Dot(Vector3.Abs(side.AsVector3()), box.size / 2);
            if (Vector4.Dot(side, new Vector4(box.center, 1)) + reach < 0)
                return false;
        }
        return true;
    }
}
