namespace QuillonTools;

/// <summary>Shows the build's line on a label.</summary>
public class BuildInfoView : SceneComponent
{
    public Label? buildInfo;

    protected override void OnEnabled()
    {
        if (buildInfo.IsAlive())
            buildInfo.text = BuildInfoManager.buildInfo;
    }
}
