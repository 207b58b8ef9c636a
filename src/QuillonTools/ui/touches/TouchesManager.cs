namespace QuillonTools.UI;

/// <summary>Keeps this frame's list of pointers: every finger or, while there is none, the held mouse button.</summary>
public sealed class TouchesManager : BehaviourSingleton<TouchesManager>
{
    /// <summary>Gives each touch its start in the world; the main camera when not set.</summary>
    public Camera? worldCamera;

    /// <summary>While this is off the list stays empty.</summary>
    public bool inputEnabled = true;

    /// <summary>Raised for every new touch, before it joins the list.</summary>
    public Signal onInputDown { get; } = new();

    /// <summary>In the order they were added.</summary>
    public List<Touch> touches { get; } = [];

    public override int runOrder => RunOrder.Early;

    public Touch? GetTouch(int id)
    {
        foreach (var touch in touches)
            if (touch.id == id)
                return touch;
        return null;
    }

    protected override void OnStarted() => FindWorldCamera();

    protected override void OnFrame()
    {
        if (!inputEnabled)
        {
            touches.Clear();
            return;
        }

        foreach (var touch in touches)
            touch.exists = false;
        if (Input.fingers.IsEmpty && Input.pointerHeld)
            Track(PointerInput.Mouse, Input.pointerPosition);
        foreach (var finger in Input.fingers)
            Track(finger.id, finger.position);

        // On purpose: when one pointer lifts, the others start afresh as new touches in the next frame.
        if (touches.Exists(static touch => !touch.exists))
            touches.Clear();
    }

    void Track(int id, Vector2 position)
    {
        var touch = GetTouch(id) ?? Add(id, position);
        touch.ChangeCurrScreenCoo(position);
        touch.exists = true;
    }

    Touch Add(int id, Vector2 position)
    {
        onInputDown.Raise();
        FindWorldCamera();
        var touch = new Touch(id, position, worldCamera?.ScreenToWorld(new Vector3(position, 0)) ?? Vector3.Zero);
        touches.Add(touch);
        return touch;
    }

    /// <summary>The manager outlives scenes, and their cameras with them.</summary>
    void FindWorldCamera()
    {
        if (!worldCamera.IsAlive())
            worldCamera = Camera.main;
    }
}
