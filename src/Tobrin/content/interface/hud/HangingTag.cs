using HcUtils;
using QuillonTools.ECSGame.Tutorial;

namespace Tobrin.Content;

/// <summary>Keeps a canvas in the world as large on screen as the rest of the interface, and hides it outside play and under a hint.</summary>
sealed class HangingTag : VelderBillboardCameraAligned
{
    const float LandscapeScale = 1.2f;

    public required Canvas canvas;

    static bool isHintShown => TutorialManager.instance is VelderTutorialManager { text.text: not "" };

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        canvas.isEnabled = GameManager.instance.level.isPlaying && !isHintShown;
        if (Camera is not { } camera)
            return;

        var view = 2 * camera.HalfExtentsAt(camera.WorldToViewport(transform.position).Z) / canvas.referenceSize;
        transform.localScale = new Vector3(MathF.Min(view.X, view.Y) * (LandscapePlace.applies ? LandscapeScale : 1));
    }
}
