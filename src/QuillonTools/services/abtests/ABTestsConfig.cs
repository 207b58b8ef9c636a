namespace QuillonTools.ABTests;

/// <summary>The A/B tests that a game describes; no player is ever assigned to one.</summary>
public class ABTestsConfig : SettingsScriptable<ABTestsConfig>
{
    public List<TestConfig> tests = [];
    public bool showOnMainWindow;
}

[Serializable]
public class TestConfig
{
    public string name = "";

    /// <summary>The option that everybody gets once the test is over; -1 while it runs.</summary>
    public int disabledAlwaysEventInd = -1;
    public List<TestOptionConfig> options = [];

    public bool enabled => disabledAlwaysEventInd == -1;

    public string GetOptionName(int i) => GetOptionName(options[i]);

    public string GetOptionName(TestOptionConfig option) => $"{name}_{option.optionSuffix}";
}

[Serializable]
public class TestOptionConfig
{
    public string optionSuffix = "";
    public int optionMass = 1;
}
