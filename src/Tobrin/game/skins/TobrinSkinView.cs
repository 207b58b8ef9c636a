namespace Tobrin;

/// <summary>Shows one of a rider's skins.</summary>
public class TobrinSkinView : SceneComponent
{
    public List<SceneObject> skins = [];

    public void SetActiveSkin(int i)
    {
        for (int k = 0; k < skins.Count; k++)
            skins[k].active = k == i;
    }

    protected override void OnStarted()
    {
        TobrinSelectorView.ActiveSkins.Add(this);
        // The selector only acts on a change, and this rider may have come after the last one.
        SetActiveSkin(TobrinSelectorView.activeSkinInd);
    }
}
