/*
 * Each setter copies one entry of its list, picked by the theme index, to one target in the scene.
 * ThemeSetter calls Init on start, which applies the active theme and then subscribes SetTheme to
 * later changes. The index is used as it comes, so a list needs an entry for each theme in use.
 */
namespace HcUtils;

public class CameraThemeSetter : ThemeSetter
{
    public List<Color> colors = [];

    Camera? camera;

    protected override void Init()
    {
        // Looked up before base.Init, because that applies the active theme at once and would find
        // no camera to colour.
        camera = sceneObject.FindComponent<Camera>();
        base.Init();
    }

    protected override void SetTheme(int ind) => camera?.backgroundColor = colors[ind];
}

public class FogColorThemeSetter : ThemeSetter
{
    public List<Color> colors = [];

    protected override void SetTheme(int ind) => RenderSettings.fog.color = colors[ind];
}

public class SkyBoxThemeSetter : ThemeSetter
{
    public List<Material> skyboxes = [];

    protected override void SetTheme(int ind) => RenderSettings.skybox = skyboxes[ind];
}

public class ImageThemeSetter : ThemeSetter
{
    public List<Sprite> sprites = [];
    public Image? image;

    protected override void Init()
    {
        // An image assigned beforehand is kept; only an empty field is filled from the same
        // object.
        image ??= sceneObject.FindComponent<Image>();
        base.Init();
    }

    protected override void SetTheme(int ind) => image?.sprite = sprites[ind];
}

public class SpriteThemeSetter : ThemeSetter
{
    public List<Sprite> sprites = [];
    public SpriteRenderer? sprite;

    protected override void Init()
    {
        sprite ??= sceneObject.FindComponent<SpriteRenderer>();
        base.Init();
    }

    protected override void SetTheme(int ind) => sprite?.sprite = sprites[ind];
}

public class MaterialThemeSetter : ThemeSetter
{
    public List<Material> materials = [];
    public Renderer? renderer;

    protected override void Init()
    {
        renderer ??= sceneObject.FindComponent<Renderer>();
        base.Init();
    }

    protected override void SetTheme(int ind) => renderer?.material = materials[ind];
}
