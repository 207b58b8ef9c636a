using QuillonTools.DebugTools;

namespace Tobrin;

/// <summary>Tuning that belongs to no other config.</summary>
public class TobrinGeneralConfig : BalanceSettings<TobrinGeneralConfig>
{
    /// <summary>The camera chosen on the debug panel.</summary>
    public int CameraIndex;
}
