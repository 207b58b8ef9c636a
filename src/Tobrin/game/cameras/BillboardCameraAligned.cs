namespace HcUtils;

/// <summary>Keeps its object facing a camera.</summary>
public abstract class BillboardCameraAligned : SceneComponent
{
    protected virtual Camera? Camera => null;

    // Late, so that an object made in this frame is never drawn edge-on.
    protected override void OnLateFrame()
    {
        if (Camera.IsAlive())
            transform.rotation = Camera.transform.rotation;
    }
}

/// <summary>Faces the rig's camera.</summary>
public class VelderBillboardCameraAligned : BillboardCameraAligned
{
    protected override Camera? Camera => CameraSwitch.instance?.Camera;
}
