namespace QuillonTools.UI;

/// <summary>Finds the interface objects under the fingers, leaving out those that belong to the world.</summary>
public sealed class UIUnderPos : BehaviourHasInstance<UIUnderPos>
{
    /// <summary>Whatever lies under this root, or under <see cref="rootTransformOfWorld"/>, is ignored.</summary>
    public Canvas? rootOfWorld;
    public Transform? rootTransformOfWorld;

    readonly List<SceneObject> uiUnderFingers = [];
    readonly List<CanvasHit> hits = [];
    float underFingersLastTime = -1;

    public bool FingersAboveUI()
    {
        FindUnderFingers();
        return uiUnderFingers.Count > 0;
    }

    public void IterateUIUnderFingers(Action<SceneObject> action)
    {
        FindUnderFingers();
        uiUnderFingers.ForEach(action);
    }

    /// <summary>Topmost first.</summary>
    public void IterateUIUnderPos(Vector2 screenPos, Action<SceneObject> action)
    {
        List<SceneObject> found = [];
        Collect(screenPos, found);
        found.ForEach(action);
    }

    /// <summary>Casts its rays once a frame, however often it is asked.</summary>
    void FindUnderFingers()
    {
        if (underFingersLastTime >= Clock.realTime)
            return;
        uiUnderFingers.Clear();
        underFingersLastTime = Clock.realTime;

        if (!App.device.facts.supportsTouch)
            Collect(Input.pointerPosition, uiUnderFingers);
        else
            foreach (var finger in Input.fingers)
                Collect(finger.position, uiUnderFingers);
    }

    void Collect(Vector2 screenPos, List<SceneObject> found)
    {
        if (EventSystem.current is not { } events)
            return;
        events.Raycast(screenPos, hits);
        foreach (var hit in hits)
        {
            var root = hit.graphic.transform.root;
            if (root != rootTransformOfWorld && root != rootOfWorld?.transform)
                found.Add(hit.graphic.sceneObject);
        }
    }
}
