namespace QuillonTools.ECSGame;

public abstract partial class GameRoot
{
    /// <summary>Whether a development build loads the save; other builds always do.</summary>
    public bool loadOnAwakeInDebug = true;

    /// <summary>Whether a development build saves by itself; other builds always do.</summary>
    public bool saveOnPauseOrExitInDebug = true;

    /// <summary>Starts at 0, so the first frame saves.</summary>
    float remainingToAutoSave;

    /// <summary>False from the start of an initialisation until every controller has finished its share.</summary>
    bool isWorldWhole;

    public bool loadOnAwake => loadOnAwakeInDebug || !BuildMode.develop;
    public bool saveOnPauseOrExit => saveOnPauseOrExitInDebug || !BuildMode.develop;
    public bool autosaveEnabled => saveOnPauseOrExit;
    public bool SaveExists => Serialization.saveExists;

    /// <summary>Game seconds between autosaves; below 0 there are none.</summary>
    protected virtual float autosaveInterval => 60;

    public virtual void Save()
    {
        if (isWorldWhole)
            Serialization.SaveWorld(CheckLoadedWorld);
        else
            Log.Error("The game is not saved, because its world was never fully set up");
    }

    public bool Load() => Serialization.TryLoadWorld(OnNewVersion, CheckLoadedWorld);

    protected virtual void OnNewVersion(int versionFrom, int versionTo) { }

    protected override void OnPause(bool paused)
    {
        if (paused && saveOnPauseOrExit)
            Save();
    }

    protected override void OnQuit()
    {
        if (saveOnPauseOrExit)
            Save();
    }

    void LoadOrStartNew()
    {
        if (loadOnAwake && Load())
            firstLaunch = false;
        else
            InitDefault();
    }

    void CheckLoadedWorld()
    {
        foreach (var controller in controllers)
            controller.CheckLoadedWorld();
    }

    void UpdateAutosave()
    {
        if (!autosaveEnabled || autosaveInterval < 0)
            return;
        remainingToAutoSave -= deltaTime;
        if (remainingToAutoSave > 0)
            return;
        remainingToAutoSave = autosaveInterval;
        Save();
    }
}
