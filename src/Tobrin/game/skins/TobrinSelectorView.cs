/*
 * Polls the active skin index each frame and, when it differs from the last one applied, hands it
 * to the views that registered themselves in the static list.
 */
namespace Tobrin;

/// <summary>Re-dresses every rider when the active skin changes.</summary>
public class TobrinSelectorView : BehaviourHasInstance<TobrinSelectorView>
{
    public static readonly List<TobrinSkinView> ActiveSkins = [];

    int lastSkinIndex = -1;

    public static int activeSkinInd => GameRoot.instance.Require<TobrinMoneySkinController>().activeSkinInd;

    public void UpdateSkins()
    {
        // Views don't remove themselves when destroyed, so dead ones must go before the loop
        // touches them.
        CleanUp();
        foreach (var view in ActiveSkins)
            view.SetActiveSkin(activeSkinInd);
    }

    public void CleanUp() => ActiveSkins.RemoveAll(view => !view.IsAlive());

    protected override void OnFrame()
    {
        if (activeSkinInd == lastSkinIndex)
            return;
        lastSkinIndex = activeSkinInd;
        UpdateSkins();
    }
}
