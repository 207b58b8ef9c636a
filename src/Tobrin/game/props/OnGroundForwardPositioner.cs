namespace Tobrin;

/// <summary>Lays its object flat on the ground, to be read from above.</summary>
public class OnGroundForwardPositioner : SceneComponent
{
    protected override void OnCreated()
    {
        transform.rotation = Rotations.Look(-Vector3.UnitY, up: Vector3.UnitZ);
        isEnabled = false;
    }
}
