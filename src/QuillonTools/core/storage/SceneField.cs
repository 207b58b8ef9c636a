namespace QuillonTools;

/// <summary>A scene, named by text.</summary>
[Serializable]
public class SceneField
{
    /// <summary>The scene as editing tools refer to it.</summary>
    public EngineObject? m_SceneAsset;
    public string m_SceneName = "";

    public string SceneName => m_SceneName;

    public static implicit operator string(SceneField scene) => scene.SceneName;
}
