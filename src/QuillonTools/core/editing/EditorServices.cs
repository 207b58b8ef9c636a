namespace QuillonTools;

/// <summary>Template editing as a built app sees it: no template is ever open.</summary>
public static class TemplateUtils
{
    public static bool IsTemplateOpening => false;
    public static SceneObject? openedTemplate => null;

    public static void SetTemplateDirty() { }

    public static SceneObject? InstantiateTemplate(SceneObject template, Transform? parent) => null;
}

/// <summary>Tells an editing tool that an asset needs saving; a built app has nobody to tell.</summary>
public static class SettingsScriptableUtils
{
    public static void SetChanged(this EngineObject changed) { }
}

/// <summary>Looks an asset up while a scene is being edited; a playing app finds none.</summary>
public static class AssetByTypeAndName
{
    public static EngineObject? Find(string fileName, Type type, bool okIfNotFound = false)
    {
        if (App.device.facts.isPlaying)
            return null;
        var found = Assets.Load(fileName, type);
        if (found is null && !okIfNotFound)
            Log.Error($"There is no {type.Name} named {fileName}");
        return found;
    }
}
