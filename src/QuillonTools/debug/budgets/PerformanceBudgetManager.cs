namespace QuillonTools.DebugTools;

/// <summary>
/// Watches the budgets of <see cref="DebugPerformanceSettings"/> and simulates load. Each of its two errors, too many
/// instances and too much script time, is logged once in a run.
/// </summary>
public partial class PerformanceBudgetManager : BehaviourSingleton<PerformanceBudgetManager>
{
    const float TemplateCheckPeriod = 3;

    float remainingToCheckTemplates;
    bool templatesBudgetExceededErrorWritten;
    bool cpuBudgetExceededErrorWritten;

    static DebugPerformanceSettings settings => DebugPerformanceSettings.instance;

    protected override void OnCreated()
    {
        base.OnCreated();
        sceneObject.With(new CPUTimeMeasuringFirstBehaviour(), new CPUTimeMeasuringLastBehaviour());
    }

    protected override void OnEnabled() => UpdateSimulatedTemplates();

    // Again, since a manager that is made while the scene loads may come before the main camera.
    protected override void OnStarted() => UpdateSimulatedTemplates();

    protected override void OnFrame()
    {
        if (!BuildModeSettings.develop || !settings.performanceBudgetTracking)
            return;
        CheckTemplates();
        SimulateCPULoad();
        CheckCPU();
    }

    void CheckTemplates()
    {
        if (templatesBudgetExceededErrorWritten)
            return;
        remainingToCheckTemplates -= Clock.deltaTime;
        if (remainingToCheckTemplates > 0)
            return;
        remainingToCheckTemplates = TemplateCheckPeriod;

        foreach (var (name, count) in PerformanceTemplate.shownCounts)
        {
            int budget = settings.GetBudget(name);
            if (count <= budget)
                continue;
            templatesBudgetExceededErrorWritten = true;
            Log.Error($"{name} count is {count} excedes budget {budget}. Performance problems inbound");
        }
    }

    void CheckCPU()
    {
        float spent = GetCPUItemsSpent();
        if (!cpuBudgetExceededErrorWritten && spent > settings.CPUPerformanceBudget)
        {
            cpuBudgetExceededErrorWritten = true;
            Log.Error($"CPU budget exceeded ({spent}/{settings.CPUPerformanceBudget})");
        }
    }
}
