using QuillonTools.UI;

namespace QuillonTools.DebugTools;

/// <summary>The Config tab: a sub-tab for each live balance config, whose edits reach the game at once.</summary>
public class ConfigDebugView : QLTModuleDebugPanel
{
    public required Button tabButtonTemplate;
    public required ConfigEditorFromBehaviour tabTemplate;
    public required TabView tabsView;
    public required Transform tabsParent;

    readonly List<ConfigEditorFromBehaviour> configEditors = [];

    /// <summary>None until the tab has been shown.</summary>
    public static ConfigDebugView? instance { get; private set; }

    public override string module => "DEBUG_CONFIG";
    public override string tab => "Config";
    public override bool wholeTab => true;

    /// <summary>Builds the sub-tabs anew.</summary>
    public void UpdateView()
    {
        tabsParent.DestroyChildren();
        tabsView.Clear();
        configEditors.Clear();

        foreach (var config in BalanceSettings.instances.SortedBy(config => config.ToString()))
        {
            var editor = tabTemplate.Instantiate(tabsParent);
            FillParentRect.Fill(editor.uiRect);
            tabsView.AddTab(config.tabName, editor.sceneObject, tabButtonTemplate);
            editor.SetConfig(config);
            configEditors.Add(editor);
        }
        tabsView.SetShownTab(tabsView.startTabInd);
        LanscapeDebugPanelView.Init(transform);
    }

    /// <summary>Reads every shown value again.</summary>
    public void UpdateConfigValuesView() => configEditors.ForEach(editor => editor.Show());

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
        UpdateView();
    }

    // Other pages and the game itself change configs while this one is hidden.
    protected override void OnEnablePlaying()
    {
        base.OnEnablePlaying();
        UpdateConfigValuesView();
    }
}
