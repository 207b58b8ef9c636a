namespace Engine;

/// <summary>What a camera's picture is drawn over.</summary>
public enum Backdrop
{
    /// <summary>The skybox of <see cref="RenderSettings"/>, or the background colour without one.</summary>
    Sky,
    Color,

    /// <summary>Whatever earlier cameras have drawn.</summary>
    EarlierCameras,
}

/// <summary>A component on a camera's object that is told just before and right after the camera reads the render settings.</summary>
public interface ICameraHooks
{
    void OnBeforeRender();

    void OnAfterRender();
}

/// <summary>Looks along its object's +z and fills the screen.</summary>
public sealed class Camera : SceneComponent
{
    public const string MainTag = "MainCamera";

    /// <summary>Vertical, in degrees.</summary>
    public float fieldOfView = 60;
    public bool orthographic;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float orthographicSize = 5;
    public float nearPlane = 0.3f;
    public float farPlane = 1000;
    public LayerMask visibleLayers = LayerMask.everything;
    public Backdrop backdrop;
    public Color backgroundColor = Color.black;

    /// <summary>Cameras draw in ascending order of this.</summary>
    public int drawOrder;

    internal static readonly List<Camera> running = [];

    /// <summary>The first running camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? main => running.Find(static camera => camera.sceneObject.tag == MainTag);

    public float aspect => Screen.width / (float)Math.Max(1, Screen.height);

    public Matrix4x4 worldToView =>
        Matrix4x4.CreateTranslation(-transform.position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(transform.rotation));

    /// <summary>From view space to clip space, where depth runs from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 projection =>
        orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(
                2 * orthographicSize * aspect,
                2 * orthographicSize,
                nearPlane,
                farPlane
            )
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                fieldOfView * Maths.DegreesToRadians,
                aspect,
                nearPlane,
                farPlane
            );

    /// <summary>Half the width and height of the view at a distance in front of the camera.</summary>
    public Vector2 HalfExtentsAt(float depth) =>
        new Vector2(aspect, 1)
        * (orthographic ? orthographicSize : depth * MathF.Tan(fieldOfView * Maths.DegreesToRadians / 2));

    /// <summary>x and y run from 0 to 1 across the view; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var seen = Vector3.Transform(world, worldToView);
        return new Vector3((seen.xy / HalfExtentsAt(seen.Z) + Vector2.One) / 2, seen.Z);
    }

    /// <summary>x and y in pixels; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world) => WorldToViewport(world) * new Vector3(Screen.size, 1);

    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var fromCentre = screen.xy / Screen.size * 2 - Vector2.One;
        return transform.position
            + transform.rotation.Rotate(new Vector3(fromCentre * HalfExtentsAt(screen.Z), screen.Z));
    }

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray RayThrough(Vector2 screen)
    {
        var near = ScreenToWorld(new Vector3(screen, nearPlane));
        return new Ray(near, ScreenToWorld(new Vector3(screen, farPlane)) - near);
    }

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}
