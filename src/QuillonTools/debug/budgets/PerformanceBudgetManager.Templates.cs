namespace QuillonTools.DebugTools;

// Extra instances of the budgeted templates, in front of the main camera.
public partial class PerformanceBudgetManager
{
    readonly Dictionary<string, List<PerformanceTemplate>> simulatedTemplates = [];

    /// <summary>Brings them to their set counts and scatters them anew. None are added without a main camera.</summary>
    public void UpdateSimulatedTemplates()
    {
        foreach (var budget in settings.templatesBudget)
        {
            if (!simulatedTemplates.TryGetValue(budget.templateName, out var instances))
                simulatedTemplates[budget.templateName] = instances = [];
            instances.RemoveAll(each => !each.IsAlive());

            DestroySurplus(instances, budget);
            AddMissing(instances, budget);
            foreach (var each in instances)
                each.transform.localPosition =
                    (Vector3.UnitZ + Rng.insideUnitSphere * settings.templatesSimulationDisp)
                    * settings.templatesSimulationDist;
        }
    }

    static void DestroySurplus(List<PerformanceTemplate> instances, PerformanceTemplateBudget budget)
    {
        while (instances.Count > Math.Max(0, budget.simulatedCount))
        {
            // At once, so that the live counts are right when this returns.
            instances[0].sceneObject.DestroyNow();
            instances.RemoveAt(0);
        }
    }

    static void AddMissing(List<PerformanceTemplate> instances, PerformanceTemplateBudget budget)
    {
        var template = settings.performanceTemplatesForSimulation.Find(each =>
            each?.templateName == budget.templateName
        );
        if (template is null || Camera.main is not { } camera)
            return;
        while (instances.Count < budget.simulatedCount)
            instances.Add(template.Instantiate(camera.transform));
    }
}
