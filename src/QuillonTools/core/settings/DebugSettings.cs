namespace QuillonTools;

/// <summary>A developer's own switches.</summary>
public class DebugSettings : SettingsScriptable<DebugSettings>
{
    [Authored, Within(0.01f, 100)]
    float _timeSpeed = 1;

    public override bool inRepository => false;

    /// <summary>Multiplies the speed of the game, in every build mode.</summary>
    public float timeSpeed
    {
        get => _timeSpeed;
        set
        {
            if (_timeSpeed == value)
                return;
            _timeSpeed = value;
            GameTime.UpdateEngineTimeSpeed();
        }
    }
}
