/*
 * Sets the objects of two lists active or inactive together through one property.
 */
namespace QuillonTools.UI;

/// <summary>Switches the objects that draw an outline round a model.</summary>
public sealed class Outlinable : SceneComponent
{
    public List<SceneObject> outlinables = [];
    public List<SceneObject> cloneOverOutlinables = [];
    public Material? outlineMat;
    public float weldDist = 0.01f;

    public bool outlined
    {
        // The first outlinable answers for all, so with that list empty this reads false even
        // after being set to true.
        get => outlinables is [{ active: true }, ..];
        set
        {
            foreach (var each in outlinables)
                each.active = value;
            foreach (var each in cloneOverOutlinables)
                each.active = value;
        }
    }
}
