namespace HcUtils;

/// <summary>Shows exactly one of its objects.</summary>
public class ObjectSelector : SceneComponent
{
    /// <summary>Negative for one at random; beyond the end it wraps round.</summary>
    public int index = -1;
    public SceneObject[] objects = [];

    protected override void OnCreated()
    {
        if (objects.Length == 0)
            return;
        index = index < 0 ? Utils.Random(0, objects.Length - 1) : index % objects.Length;
        for (int i = 0; i < objects.Length; i++)
            objects[i].active = i == index;
    }
}
