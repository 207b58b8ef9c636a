namespace Tobrin;

/// <summary>Says which ramp an object is; the ramp's other views sit on the same object.</summary>
public class RampView : SceneComponent
{
    public int ind;

    public int Ind => ind;
    public Entity entity => GameRoot.instance.Require<RampController>().GetEntity(ind);
}
