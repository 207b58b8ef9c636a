/*
 * Derives the active tab, the header and the hint from the horizontal scroll position. OnCreated
 * fills the tab list that UpdateView reads; UpdateView then runs when the window is enabled, when
 * the scroll moves and when an item activates a skin.
 */
using QuillonTools.UI;

namespace QuillonTools.ECSGame;

/// <summary>Where the player picks and buys skins. It has room for a tab per family, and uses the money family's only.</summary>
public class SkinsWindow : Window
{
    public required Label header;
    public Label? hint;
    public ScrollView? scrollRect;
    public ScrollArrowsView? scroll;
    public required MoneySkinTabView moneyTab;
    public ProgressSkinTabView? progressTab;

    public List<SkinsTabView> tabs { get; private set; } = [];
    public int activeTabIndex { get; private set; }
    public SkinsTabView? activeTab => tabs.GetElementSafe(activeTabIndex);

    public static void Show() => Show<SkinsWindow>();

    public virtual void UpdateView()
    {
        // Without a scroll view the position counts as 0. With two tabs, 0.3 gives 0.6, rounded to
        // 1, while 1 gives 2, clamped to 1; a single tab gives 0.
        activeTabIndex = tabs.ClampInd(Maths.RoundToInt((scrollRect?.horizontalPosition ?? 0) * tabs.Count));
        header.text = activeTab?.TabName ?? "";
        hint?.text = activeTab?.TabHint ?? "";
        tabs.ForEachWithInd((tab, ind) => tab.SetActiveTab(ind == activeTabIndex));
    }

    public override void OnClosePressed()
    {
        base.OnClosePressed();
        MainMenuWindow.Show();
    }

    protected override void OnCreated()
    {
        tabs = [moneyTab];
        moneyTab.SetActiveSafe(true);
        progressTab.SetActiveSafe(false);
        scroll?.SetEnabled(false);
        scrollRect?.onValueChanged.AddListener(_ => UpdateView());
    }

    protected override void OnEnabled() => UpdateView();
}
