namespace QuillonTools.ECSGame.Tutorial;

/// <summary>The four directions of an isometric view: right or left, top or bottom.</summary>
public enum Orientation
{
    RT,
    LB,
    RB,
    LT,
}

/// <summary>Notes for the scene's author which way an object faces.</summary>
public class OrientationView : SceneComponent
{
    public Orientation orientation;
    public float length = 1;
    public float width = 10;
    public Color color = Color.magenta;
}
