namespace QuillonTools.UI;

/// <summary>Makes the rows and columns at and below its object settle as soon as it is enabled.</summary>
public sealed class NestedLayoutsUpdater : SceneComponent
{
    static bool isUpdating;

    public static void Do(SceneObject root)
    {
        // Switching a layout's object back on enables the updaters at and below it, whose work is already in hand.
        if (isUpdating)
            return;
        isUpdating = true;
        try
        {
            foreach (var layout in root.FindAllInChildren<LinearLayout>())
            {
                layout.sceneObject.active = false;
                layout.sceneObject.active = true;
                Layouts.RebuildNow(layout.uiRect);
            }
        }
        finally
        {
            isUpdating = false;
        }
    }

    protected override void OnEnabled() => Do(sceneObject);
}
