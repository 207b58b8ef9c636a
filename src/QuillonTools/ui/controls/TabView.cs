namespace QuillonTools.UI;

/// <summary>A strip of buttons, each of which shows its own tab and hides the others.</summary>
public sealed class TabView : SceneComponent
{
    /// <summary>The rows that share the buttons; with none, the buttons are children of the tab view.</summary>
    public List<RowLayout> tabButtonLines = [];
    public List<Button> tabButtons = [];

    /// <summary>One for each button.</summary>
    public List<SceneObject> tabs = [];
    public int startTabInd;

    public int tabInd { get; private set; }

    public void SetShownTab(int i)
    {
        tabInd = i;
        for (int j = 0; j < tabButtons.Count; j++)
        {
            tabs[j].active = j == i;
            tabButtons[j].interactable = j != i;
        }
    }

    /// <summary>Appends a tab without changing which one is shown.</summary>
    /// <param name="tabButtonTemplate">Its first child must carry a label.</param>
    public void AddTab(string name, SceneObject tab, Button tabButtonTemplate)
    {
        tab.name = name;
        var button = tabButtonTemplate.Instantiate(transform);
        Wire(button, tabs.Count);
        button.sceneObject.name = name + "TabButton";
        button.transform.children[0].sceneObject.RequireComponent<Label>().text = name;
        tabButtons.Add(button);
        tabs.Add(tab);
        UpdateButtonsParenting();
    }

    /// <summary>Fills the rows in order; the last may be shorter.</summary>
    public void UpdateButtonsParenting()
    {
        int rows = tabButtonLines.Count;
        int perRow = rows == 0 ? 0 : (tabButtons.Count + rows - 1) / rows;
        for (int i = 0; i < tabButtons.Count; i++)
        {
            var button = tabButtons[i].transform;
            button.SetParent(rows == 0 ? transform : tabButtonLines[i / perRow].transform);
            // Keeps the order also for a button that stays in its row while earlier ones join it.
            button.siblingIndex = int.MaxValue;
            button.localScale = Vector3.One;
            button.localRotation = Quaternion.Identity;
            button.localPosition = button.localPosition with { Z = 0 };
        }
    }

    /// <summary>Destroys the buttons and forgets the tabs, which stay as they are.</summary>
    public void Clear()
    {
        if (tabButtonLines.Count == 0)
            Utils.DestroyChildren(transform);
        foreach (var line in tabButtonLines)
            Utils.DestroyChildren(line.transform);
        tabButtons.Clear();
        tabs.Clear();
    }

    protected override void OnCreated()
    {
        for (int i = 0; i < tabButtons.Count; i++)
            Wire(tabButtons[i], i);
        SetShownTab(startTabInd);
    }

    void Wire(Button button, int index) => button.onClick.AddListener(() => SetShownTab(index));
}
