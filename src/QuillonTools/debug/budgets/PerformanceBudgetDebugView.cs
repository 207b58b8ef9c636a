using System.Text;

namespace QuillonTools.DebugTools;

/// <summary>Shows how the game stands against its budgets, and sets the simulated load.</summary>
public class PerformanceBudgetDebugView : SceneComponent
{
    /// <summary>Typed in place of a template's name, in any letter case.</summary>
    const string CPUName = "CPU";

    public required ShowFPS fps;
    public DebugBehavioursPerformance? scripts;
    public required Label stateLabel;
    public required TextInput templateNameInput;
    public required TextInput templateSimulatedCountInput;
    public required TextInput templateSimulatedDistanceInput;

    readonly StringBuilder sb = new();
    string shownStateString = "";
    CachedText<(string state, int fps, int dt, float spent, long budget, long simulated)> stateText;

    static DebugPerformanceSettings settings => DebugPerformanceSettings.instance;

    /// <summary>A count that is no number fails and changes nothing.</summary>
    public void OnApplySimulatedCountPressed()
    {
        int count = int.Parse(templateSimulatedCountInput.text);
        string name = templateNameInput.text;
        if (name.Equals(CPUName, StringComparison.OrdinalIgnoreCase))
            settings.CPUPerformanceSimulatedSpending = count;
        else if (settings.FindBudget(name) is { } budget)
            budget.simulatedCount = count;
        else
        {
            Log.Error($"Template {name} does not exist");
            return;
        }
        UpdateState();
    }

    public void OnSimulateAllBudgetTemplates()
    {
        foreach (var budget in settings.templatesBudget)
            budget.simulatedCount = budget.budgetCount;
        settings.CPUPerformanceSimulatedSpending = settings.CPUPerformanceBudget;
        UpdateState();
    }

    /// <summary>A distance that is no number fails and changes nothing.</summary>
    public void OnApplySimulatedTemplatesDist()
    {
        settings.templatesSimulationDist = float.Parse(templateSimulatedDistanceInput.text);
        UpdateState();
    }

    protected override void OnCreated()
    {
        if (!DebugPerformanceLocalSettings.instance.CPUSpeedKnown)
            PerformanceBudgetManager.instance.CalcCPUSpeed();
    }

    protected override void OnEnabled() => UpdateState();

    protected override void OnFrame() =>
        stateLabel.text = stateText.For(
            (
                shownStateString,
                fps.fps,
                fps.fpsFloat > 0 ? Maths.RoundToInt(1000 / fps.fpsFloat) : 0,
                PerformanceBudgetManager.GetCPUItemsSpent(),
                settings.CPUPerformanceBudget,
                settings.CPUPerformanceSimulatedSpending
            ),
            static now => $"{now.state}fps = {now.fps}, dt = {now.dt}ms\nCPU {now.spent}/{now.budget} ({now.simulated})"
        );

    void UpdateState()
    {
        PerformanceBudgetManager.instance.UpdateSimulatedTemplates();

        sb.Clear().Append("Template shown count/budget (simulated count)\n");
        foreach (var (name, count) in PerformanceTemplate.shownCounts)
        {
            var (budget, simulated) = settings.GetTemplateSettings(name);
            sb.Append($"{name} {count}/{budget} ({simulated})\n");
        }
        sb.Append($"CPU speed = {DebugPerformanceLocalSettings.instance.CPUSpeed.ToStringWithSuffixes()} items/sec\n");
        shownStateString = sb.ToString();
    }
}
