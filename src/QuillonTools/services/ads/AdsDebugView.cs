using QuillonTools.DebugTools;

namespace QuillonTools.Ads;

/// <summary>The ads' tab on the debug panel.</summary>
public class AdsDebugView : QLTModuleDebugPanel
{
    public override string module => "ADS";
    public override string tab => "Ads";
    public override bool wholeTab => true;
}
