/*
 * Makes a button for each location index when the page wakes, and binds each to a jump through the
 * locations controller. A click changes the location and then refreshes the buttons; enabling the
 * page refreshes them too, because the location may have changed while it was hidden.
 */
using QuillonTools.DebugTools;

namespace QuillonTools.ECSGame.Locations;

/// <summary>The debug page with a button that goes to each location.</summary>
public class LocationsDebugView : ECSModuleDebugPanel
{
    /// <summary>A child of the page, which serves as the first button.</summary>
    public required Button buttonTemplate;

    public List<Button> buttons { get; } = [];

    public override string module => "ECS_LOCATIONS";
    public override string tab => ECSTab;

    static LocationsController locations => GameRoot.instance.Require<LocationsController>();

    protected override void AwakePlaying()
    {
        buttons.Add(buttonTemplate);
        buttons.UpdateTemplatesList(
            [.. Enumerable.Range(0, locations.locationsCount)],
            buttonTemplate,
            transform,
            (int index, Button button) => Bind(button, index)
        );
    }

    protected override void OnEnablePlaying() => Refresh();

    void Bind(Button button, int index)
    {
        button.sceneObject.FindInChildren<Label>()?.text = $"go to location {index}";
        button.onClick.AddListener(() =>
        {
            locations.DebugChangeLocation(index);
            Refresh();
        });
    }

    void Refresh()
    {
        // A button's place in the list equals its location index, so at location 2 buttons[2] is
        // disabled and the others can be pressed.
        for (int i = 0; i < buttons.Count; i++)
            buttons[i].interactable = i != locations.currLocationInd;
    }
}
