using QuillonTools.DebugTools;

namespace Tobrin;

public class TobrinGeneralConfig : BalanceSettings<TobrinGeneralConfig>
{
    /// <summary>The camera chosen on the debug panel.</summary>
    public int CameraIndex;
}
