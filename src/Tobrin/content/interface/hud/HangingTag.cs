using HcUtils;

namespace Tobrin.Content;

/// <summary>Keeps a canvas in the world as large on screen as the rest of the interface, and hides it outside play.</summary>
sealed class HangingTag : VelderBillboardCameraAligned
{
    public required Canvas canvas;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        canvas.isEnabled = GameManager.instance.level.isPlaying;
        if (Camera is not { } camera)
            return;

        var view = 2 * camera.HalfExtentsAt(camera.WorldToViewport(transform.position).Z) / canvas.referenceSize;
        transform.localScale = new Vector3(MathF.Min(view.X, view.Y));
    }
}
