/*
 * Opens and closes the overlay and builds its tabs. Corner taps, the buttons and a wrong password
 * all go through the shown setter, which keeps visibility and the game's pause in step. OnCreated
 * applies the starting visibility and then builds the tabs even for a hidden panel, because
 * modules start their services from OnDebugPanelAwake.
 */
using QuillonTools.UI;

namespace QuillonTools.DebugTools;

/// <summary>The developers' overlay. Quick taps in the top-left corner open and close it; the game waits meanwhile.</summary>
public sealed class DebugPanel : BehaviourHasInstance<DebugPanel>
{
    /// <summary>
    /// Fractions of the screen, with y growing upwards. On a 1000 by 2000 screen the corner is x
    /// below 150 and y above 1700.
    /// </summary>
    const float CornerRight = 0.15f;
    const float CornerBottom = 0.85f;

    public required SceneObject debugMenuParent;
    public required PasswordView passwordView;
    public Button? closeButton;
    public required TabView tabView;
    public required Button tabButtonTemplate;
    public required DebugPanelTabView tabTemplate;
    public required Transform tabsParent;

    readonly List<float> pressTimes = [];
    readonly List<DebugPanelTabView> shownTabs = [];
    bool passwordPassed;

    /// <summary>The panel only ever releases a pause of its own making.</summary>
    bool pausedWhenOpened;

    public bool shown
    {
        get => debugMenuParent.active;
        set
        {
            debugMenuParent.active = value;
            if (!value)
            {
                Unpause();
                return;
            }
            Pause();
            // Asked at each opening until it has been entered correctly once, after which
            // passwordPassed holds for this panel's lifetime.
            if (!BuildMode.develop && settings.passwordIfNotDevelop && !passwordPassed)
                passwordView.Show(OnPasswordEntered);
        }
    }

    static DebugPanelSettings settings => DebugPanelSettings.instance;

    public void OnOpenPressed() => shown = true;

    public void OnClosePressed() => shown = false;

    public void OnPasswordEntered(bool passwordCorrect)
    {
        if (passwordCorrect)
            passwordPassed = true;
        else
            shown = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        shown = settings.startsShown;
        closeButton?.onClick.AddListener(OnClosePressed);
        BuildTabs();
    }

    protected override void OnFrame()
    {
        var at = Input.pointerPosition;
        if (Input.pointerReleased && at.X < CornerRight * Screen.width && at.Y > CornerBottom * Screen.height)
            OnCornerReleased();
    }

    protected override void OnQuit() => Unpause();

    void OnCornerReleased()
    {
        float now = Clock.realTime;
        pressTimes.Add(now);
        // At least one time is kept, so that pressTimes[0] exists below even when the setting is
        // zero or negative.
        while (pressTimes.Count > Math.Max(1, settings.openPanelPresses))
            pressTimes.RemoveAt(0);
        // The oldest kept tap must be younger than the duration. With 3 presses in 1 second, taps
        // at 10.0, 10.3 and 10.8 toggle the panel, but a last tap at 11.2 does not, since 10.2 is
        // past 10.0.
        if (pressTimes.Count < settings.openPanelPresses || now - settings.openPanelPressDuration >= pressTimes[0])
            return;
        // Without this, the next single tap could toggle the panel again.
        pressTimes.Clear();
        shown = !shown;
    }

    void Pause()
    {
        // A pause already in force is left alone and not claimed. Setting shown to true twice
        // therefore keeps the claim from the first time.
        if (GameTime.IsChangingSoft || GameTime.paused)
            return;
        pausedWhenOpened = true;
        GameTime.SetPause(true);
    }

    void Unpause()
    {
        if (pausedWhenOpened && !GameTime.IsChangingSoft && GameTime.paused)
            GameTime.Unpause();
        // The claim is dropped even if nothing was released, so a later closing cannot end
        // somebody else's pause.
        pausedWhenOpened = false;
    }

    void BuildTabs()
    {
        var templates = settings
            .itemViews.OfType<DebugPanelItemView>()
            .Where(template => !settings.disabledModules.Contains(template.whereToShow.module ?? ""))
            .ToList();
        // Called on the templates themselves, before any page is instantiated.
        templates.ForEach(template => template.OnDebugPanelAwake());

        var groups = templates.GroupBy(template => template.whereToShow.tab).Select(group => group.ToList()).ToList();
        // The key is minus the group's lowest priority: 5 and 1 give -1, a lone 3 gives -3, so in
        // ascending order the latter comes first.
        groups.SortBy(group => group.Max(template => -template.sortPriority));

        // A tab builds its pages as soon as it is active, which must wait until somebody looks at it.
        tabsParent.sceneObject.active = false;
        shownTabs.UpdateTemplatesList(groups, tabTemplate, tabsParent, (group, tab) => tab.SetItems(group));
        shownTabs.ForEach(tab => tab.sceneObject.active = false);
        tabsParent.sceneObject.active = true;

        // Pairs by position, so shownTabs must keep the order of groups.
        foreach (var (group, tab) in groups.Zip(shownTabs))
            tabView.AddTab(group[0].whereToShow.tab, tab.sceneObject, tabButtonTemplate);
        tabView.SetShownTab(tabView.startTabInd);
    }
}
