using QuillonTools.DebugTools;

namespace QuillonTools.IAP;

/// <summary>The purchases' tab on the debug panel.</summary>
public class IAPDebugView : QLTModuleDebugPanel
{
    public override string module => "IAP";
    public override string tab => "IAP";
    public override bool wholeTab => true;
}
