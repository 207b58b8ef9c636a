using QuillonTools.UI;

namespace QuillonTools.DebugTools;

/// <summary>One tab of the panel: a single page that fills it, or a list of headed pages. Built when first shown.</summary>
public class DebugPanelTabView : SceneComponent
{
    public required DebugPanelItemHeader headerTemplate;
    public required SceneObject multipleItemsParentObject;
    public required Transform multipleItemsParentTransform;
    public required Transform singleItemParent;

    List<DebugPanelItemView> templates = [];

    public static DebugPanelSettings settings => DebugPanelSettings.instance;

    /// <summary>The pages; none until the tab has been shown.</summary>
    public List<DebugPanelItemView>? items { get; private set; }

    public void SetItems(List<DebugPanelItemView> templates) =>
        this.templates = templates.SortedBy(template => template.sortPriority);

    protected override void OnEnabled()
    {
        if (items is not null)
            return;
        items = [];
        bool whole = templates is [{ wholeTab: true }, ..];
        multipleItemsParentObject.active = !whole;
        singleItemParent.sceneObject.active = whole;

        if (whole)
            items.Add(CreateWholePage());
        else
            items.AddRange(templates.Select(CreateHeadedPage));
        LanscapeDebugPanelView.Init(transform);
    }

    DebugPanelItemView CreateWholePage()
    {
        var page = templates[0].Instantiate(singleItemParent);
        if (templates.Count != 1)
            Log.Error(
                $"Debug panel tab {page.whereToShow.tab} should have only one tab, but has "
                    + string.Join(", ", templates.Select(template => template.sceneObject.name))
            );
        FillParentRect.Fill(page.uiRect);
        return page;
    }

    DebugPanelItemView CreateHeadedPage(DebugPanelItemView template)
    {
        headerTemplate.Instantiate(multipleItemsParentTransform).header.text = template.whereToShow.module;
        return template.Instantiate(multipleItemsParentTransform);
    }
}

/// <summary>The row above a page that names its module.</summary>
public class DebugPanelItemHeader : SceneComponent
{
    public required Label header;
}
