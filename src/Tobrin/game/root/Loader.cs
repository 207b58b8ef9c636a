/// <summary>All there is to the boot scene: it goes on to the game scene.</summary>
public class Loader : SceneComponent
{
    protected override void OnCreated() => Scenes.Load(1);
}
