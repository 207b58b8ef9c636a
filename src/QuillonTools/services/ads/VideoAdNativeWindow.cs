using QuillonTools.Services;

namespace QuillonTools.Ads;

/// <summary>The parts of a dialog that imitates a playing ad.</summary>
public abstract class VideoAdNativeWindow : NativeWindow
{
    public SceneObject? closeParent;
    public SceneObject? videoFinished;
    public SceneObject? videoInProgress;
    public Label? videoRemaining;
    public Button? debugCompleteInstantly;
}

public class RewardedNativeWindow : VideoAdNativeWindow
{
    public Button? debugFailInstantly;
}

public class InterstitialNativeWindow : VideoAdNativeWindow;

public class BannerNativeWindow : VideoAdNativeWindow;
