namespace Tobrin;

/// <summary>Time away from the game earns nothing.</summary>
public class TobrinGameTime : GameTimeController
{
    public override void ApplyOfflineTime(float seconds, OfflineType type) { }
}
