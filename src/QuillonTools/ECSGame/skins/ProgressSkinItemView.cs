namespace QuillonTools.ECSGame;

/// <summary>A progress skin, whose icon fills up as it is earned.</summary>
public class ProgressSkinItemView : SkinItemView<ProgressSkin>
{
    public Image? icoFilled;

    /// <summary>An index that names no skin, as the target does once all are unlocked, leaves the pictures as they are.</summary>
    public static void Show(Image? ico, Image? icoFilled, int skinInd, float progress)
    {
        if (ProgressSkinsViewConfig.instance.items.GetElementSafe(skinInd) is { } config)
        {
            ico.SetSpriteSafe(config.ico);
            icoFilled.SetSpriteSafe(config.icoFilled);
        }
        icoFilled?.fillAmount = progress;
    }

    public override void UpdateView()
    {
        base.UpdateView();
        Show(ico, icoFilled, skinInd, GameRoot.instance.Require<ProgressSkinController>().GetProgress(skinInd));
    }
}
