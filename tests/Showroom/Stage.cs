/*
 * Builds the 3D part of the showroom so that each rendering feature shows at a known place. Build
 * sets the global sky, fog and light, makes the meshes and returns the objects, some of which are
 * empty and only mark a spot to look at. Two cameras share one pose and draw in turn, each its own
 * layer.
 */
using Tobrin.Content;

namespace Showroom;

/// <summary>The 3D part. Named objects are landmarks whose places on the screen the <see cref="Reporter"/> gives.</summary>
static class Stage
{
    const int TopLayer = 9;

    /// <summary>
    /// Only two opposite quarters are filled, magenta at the top left and cyan at the bottom right;
    /// the others stay transparent.
    /// </summary>
    const string Chequers = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2">
          <path d="M0 0h1v1h-1z" fill="#f0f"/><path d="M1 1h1v1h-1z" fill="#0ff"/>
        </svg>
        """;

    public static IEnumerable<SceneObject> Build()
    {
        RenderSettings.skybox = new SkyMaterial { top = Color.blue, bottom = Color.white };
        // The landmark "Far lawn" at z = 58 is at least 75 from the camera at z = -17, well past
        // the end of the fog, so the grass there should be pure white.
        RenderSettings.fog = new Fog(true, Color.white, start: 25, end: 60);
        // Light falls at 45 degrees towards +x, so the cube's upper right edge at (-2, 2) casts
        // its shadow to x = 0. The landmark for the shadow at x = -1 lies midway along it; moving
        // the sun or the cube means moving that too.
        RenderSettings.lighting = Lighting.daylight with
        {
            sunDirection = new Vector3(1, -1, 0).normalized,
            shadowArea = Bounds.Around(Vector3.Zero, new Vector3(20, 6, 20)),
        };

        // The line's middle is at height (9 + 8.5) / 2 = 8.75, where its landmark stands.
        DebugLines.Draw(new Vector3(-5, 9, 0), new Vector3(5, 8.5f, 0), Color.red, duration: float.MaxValue);

        var eye = Eye("Camera", new Camera { visibleLayers = LayerMask.Of(0) });
        eye.tag = Camera.MainTag;
        // Draws after the main camera and keeps its picture as the backdrop, so whatever is on
        // TopLayer appears over the rest.
        var above = new Camera
        {
            visibleLayers = LayerMask.Of(TopLayer),
            backdrop = Backdrop.EarlierCameras,
            drawOrder = 1,
        };
        var cube = MeshBuilder.Build("Cube", mesh => mesh.Box(Vector3.Zero, new Vector3(2), Color.white));
        var ball = MeshBuilder.Build("Ball", mesh => mesh.Sphere(Vector3.Zero, 1, Color.white, sides: 20));
        var lawn = MeshBuilder.Build("Lawn", mesh => mesh.Tile(Vector3.Zero, 200, 120, Palette.lime));

        var buried = At("Buried ball", 4, -2, 0).With(new MeshRenderer { mesh = ball, tint = Color.yellow });
        // The ball's top is at y = -1, below the lawn. It shows only because the upper camera sees
        // this layer and not the lawn.
        buried.layer = TopLayer;
        return
        [
            eye,
            Eye("Upper camera", above),
            buried,
            At("Lawn", 0, 0, 0).With(new MeshRenderer { mesh = lawn }),
            At("Red cube", -3, 1, 0).With(new MeshRenderer { mesh = cube, tint = Color.red }),
            At("Cube's shadow", -1, 0, 0),
            At("Debug line", 0, 8.75f, 0),
            At("Far lawn", 0, 0, 58),
            At("Rolling ball", 0, 1, 6).With(new MeshRenderer { mesh = ball, tint = Palette.violet }, new Roller()),
            At("Sprite", 0.5f, 6, 0).With(new SpriteRenderer { sprite = new Sprite(Chequers, new Vector2(200)) }),
            At("Sprite's top left", 0, 6.5f, 0),
            At("Fountain", 3, 0, 2).With(Fountain(ball)),
        ];
    }

    static SceneObject At(string name, float x, float y, float z)
    {
        var placed = new SceneObject(name);
        placed.transform.localPosition = new Vector3(x, y, z);
        return placed;
    }

    static SceneObject Eye(string name, Camera camera)
    {
        // Both cameras must get the same pose, or the buried ball would not line up with its
        // reported place.
        var eye = At(name, 0, 8, -17).With(camera);
        eye.transform.localRotation = Rotations.Euler(27, 0, 0);
        return eye;
    }

    static ParticleEmitter Fountain(Mesh drop) =>
        new()
        {
            mesh = drop,
            material = new Material { unlit = true, transparent = true },
            startColor = Color.green,
            playOnEnable = true,
            loops = true,
            rate = 40,
            spread = 15,
            startSpeed = 7,
            startSize = 0.15f,
            gravity = 9,
        };

    sealed class Roller : SceneComponent
    {
        /// <summary>
        /// The speed is cos(t), so the position follows sin(t) and the ball sways about one unit to
        /// either side of its start.
        /// </summary>
        protected override void OnFrame() =>
            transform.localPosition += Vector3.UnitX * MathF.Cos(Clock.time) * Clock.deltaTime;
    }
}
