namespace Tobrin;

/// <summary>A demonstration: once a second it moves a marker along the Bezier curve of four control points.</summary>
public class Testing : SceneComponent
{
    public required Transform pointA;
    public required Transform pointB;
    public required Transform pointC;
    public required Transform pointD;

    // Markers for the stages of the blend, which stay where they are put.
    public Transform? pointAB;
    public Transform? pointBC;
    public Transform? pointCD;
    public Transform? pointAB_BC;
    public Transform? pointBC_CD;

    /// <summary>The marker that moves.</summary>
    public required Transform pointABCD;

    float interpolateAmount;

    protected override void OnFrame()
    {
        interpolateAmount = (interpolateAmount + Clock.deltaTime) % 1;
        pointABCD.position = Bezier.Cubic(
            pointA.position,
            pointB.position,
            pointC.position,
            pointD.position,
            interpolateAmount
        );
    }
}
