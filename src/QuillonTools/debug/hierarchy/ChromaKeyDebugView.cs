namespace QuillonTools.DebugTools;

/// <summary>The ChromaKey tab, on which parts of the scene are switched off. Its template does all the work.</summary>
public class ChromaKeyDebugView : QLTModuleDebugPanel
{
    public Toggle? enabledCheckbox;
    public SceneObject? enabledParent;
    public SceneDisablingView? sceneDisabling;

    public override string module => "CHROMA_KEY";
    public override string tab => "ChromaKey";
    public override bool wholeTab => true;
}
