namespace QuillonTools.DebugTools;

/// <summary>What the game may cost, and the load that is simulated on top of it.</summary>
public class DebugPerformanceSettings : SettingsScriptable<DebugPerformanceSettings>
{
    /// <summary>Runs the watchdog and the simulated CPU load, in Develop builds only.</summary>
    public bool performanceBudgetTracking;
    public List<PerformanceTemplateBudget> templatesBudget = [];

    /// <summary>CPU items burnt in every frame.</summary>
    [Within(0, 100_000)]
    public long CPUPerformanceSimulatedSpending;

    /// <summary>The radius over which simulated instances scatter, as a share of their distance.</summary>
    public float templatesSimulationDisp = 0.1f;

    /// <summary>How far in front of the main camera they stand.</summary>
    public float templatesSimulationDist = 10;
    public List<PerformanceTemplate?> performanceTemplatesForSimulation = [];

    /// <summary>CPU items that the scripts may cost in a frame.</summary>
    public long CPUPerformanceBudget;

    public int GetBudget(string name) => GetTemplateSettings(name).budgetCount;

    public (int budgetCount, int simulatedCount) GetTemplateSettings(string name) =>
        FindBudget(name) is { } budget ? (budget.budgetCount, budget.simulatedCount) : (0, 0);

    internal PerformanceTemplateBudget? FindBudget(string name)
    {
        foreach (var budget in templatesBudget)
            if (budget.templateName == name)
                return budget;
        return null;
    }
}

[Serializable]
public class PerformanceTemplateBudget
{
    public string templateName = "";

    /// <summary>The most instances that may be live at once.</summary>
    public int budgetCount;

    /// <summary>The extra instances that the simulation keeps.</summary>
    [Within(0, 2000)]
    public int simulatedCount;
}
