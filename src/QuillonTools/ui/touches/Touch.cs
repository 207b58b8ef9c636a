namespace QuillonTools.UI;

/// <summary>One pointer on the screen. Screen positions are in pixels.</summary>
public sealed class Touch(int id, Vector2 screenCoo, Vector3 startWorldCoo)
{
    /// <summary>The finger's id, or -1 for the mouse.</summary>
    public int id = id;
    public Vector3 startWorldCoo = startWorldCoo;
    public Vector2 startScreenCoo = screenCoo;

    /// <summary>The move since the previous frame; zero in the frame the touch is added.</summary>
    public Vector2 deltaScreenCoo;
    public Vector2 currScreenCoo = screenCoo;

    /// <summary>Whether the pointer has been seen in this frame's update.</summary>
    public bool exists;

    public void ChangeCurrScreenCoo(Vector2 curr) => (deltaScreenCoo, currScreenCoo) = (curr - currScreenCoo, curr);
}
