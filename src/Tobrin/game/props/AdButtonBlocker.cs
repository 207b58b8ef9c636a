/*
 * Copies RewardedAvailable to the canvas group in each frame and shows the notice while it is
 * false; subclasses can override both flags, which are true here.
 */
namespace HcUtils;

/// <summary>Blocks a watch-ad button while there is no ad to watch.</summary>
public class AdButtonBlocker : SceneComponent
{
    public required SceneObject notAvailableParent;
    public CanvasGroup? canvasGroup;

    protected virtual bool RewardedAvailable => true;
    protected virtual bool GameLoaded => true;

    protected override void OnFrame()
    {
        if (!GameLoaded)
            return;
        // Looked up only if none was assigned.
        canvasGroup ??= sceneObject.RequireComponent<CanvasGroup>();
        canvasGroup.interactable = RewardedAvailable;
        notAvailableParent.active = !RewardedAvailable;
    }
}

public class TobrinAdButtonBlocker : AdButtonBlocker;
