/*
 * Keeps the icon in step with the controller of the current LocationsView by asking it again every
 * frame. UpdateView sets the marker, the layout element and the button by canChange, and rewrites
 * the labels only when the multipliers differ from those last shown. A press only opens the window
 * of the generic subclass, and that window changes the location.
 */
using QuillonTools.UI;

namespace QuillonTools.ECSGame.Locations;

/// <summary>Shows whether the next location is within reach, and what it would multiply income by.</summary>
public abstract class ChangeLocationIco : SceneComponent
{
    public SceneObject? canChangeParent;
    public DisablableLayoutElement? canChangeInLayout;
    public Label? currMultiplier;
    public Label? nextMultiplier;
    public Button? changeLocationButton;

    (double current, double? next)? shownMultipliers;

    public virtual void UpdateView()
    {
        var controller = LocationsView.instance.controller!;
        Utils.SetActiveSafe(canChangeParent, controller.canChange);
        canChangeInLayout?.SetShown(controller.canChange);
        changeLocationButton?.interactable = controller.canChange;

        double? next = controller.isMaxLocation ? null : controller.GetMultiplier(controller.currLocationInd + 1);
        // Null equals no pair, so the first call writes the labels; later ones build no strings
        // until a multiplier changes.
        if (shownMultipliers == (controller.multiplier, next))
            return;
        shownMultipliers = (controller.multiplier, next);
        Utils.SetTextSafe(currMultiplier, "x" + Utils.ToStringWithSuffixes(controller.multiplier));
        Utils.SetTextSafe(nextMultiplier, next is null ? "" : "x" + Utils.ToStringWithSuffixes(next.Value));
    }

    public abstract void OnChangeLocationPressed();

    protected override void OnStarted() => changeLocationButton?.onClick.AddListener(OnChangeLocationPressed);

    protected override void OnFrame() => UpdateView();
}

/// <summary>An icon whose button opens the given window.</summary>
public abstract class ChangeLocationIco<TChangeLocationWindow> : ChangeLocationIco
    where TChangeLocationWindow : ChangeLocationsWindow
{
    public override void OnChangeLocationPressed() => ChangeLocationsWindow.Show<TChangeLocationWindow>();
}
