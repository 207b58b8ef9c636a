namespace QuillonTools.ECSGame.Tutorial;

/// <summary>Marks the entity that holds the chapters' progress.</summary>
public struct TutorialData : IComponentData
{
    public bool ignored;
}

/// <summary>One chapter's progress, matched to the chapter by position.</summary>
public struct TutorialChapterData : IBufferElement
{
    public int completedCount;
    public int lastCompletedStep;
}

/// <summary>Keeps the tutorial's progress in the world. A scene without a tutorial manager has none.</summary>
public class TutorialController : Controller
{
    public static TutorialController instance { get; private set; } = null!;

    /// <summary>The game time at which a chapter was last completed.</summary>
    public float lastCompletedStepTime { get; private set; }

    public Entity e => ECSUtils.GetSingleEntity<TutorialData>();
    public float timeSinceLastStep => GameTime.time - lastCompletedStepTime;
    public bool completed => TutorialManager.instance.completed;

    EntityBuffer<TutorialChapterData> records => e.GetBuffer<TutorialChapterData>();

    public override void InitDefault()
    {
        if (!TutorialManager.instance.IsAlive())
            return;
        AddMissingRecords();
        Highlighter.Cancel();
    }

    // A save may be older than the tutorial, but looking the entity up fails when there are two.
    public override void CheckLoadedWorld() => ECSUtils.GetSingleEntity<TutorialData>(canBeNull: true);

    public override void OnInited()
    {
        instance = this;
        lastCompletedStepTime = 0;
        if (!TutorialManager.instance.IsAlive())
            return;
        AddMissingRecords();

        // A count far below zero would have its chapter start over and over.
        for (int i = 0; i < records.Count; i++)
            SetCompletedCount(i, Math.Max(0, records[i].completedCount));
    }

    public TutorialChapterData GetChapterData(int ind) => records[ind];

    public void ModifyChapterData(int ind, RefAction<TutorialChapterData> change) => records.ModifyItem(ind, change);

    public void SetCompletedCount(int chapterInd, int completedCount) =>
        ModifyChapterData(chapterInd, (ref TutorialChapterData data) => data.completedCount = completedCount);

    public void SetLastCompletedStep(int stepInd, int chapterInd) =>
        ModifyChapterData(chapterInd, (ref TutorialChapterData data) => data.lastCompletedStep = stepInd);

    public void SetCompleted(int chapterInd)
    {
        ModifyChapterData(chapterInd, (ref TutorialChapterData data) => data.completedCount++);
        lastCompletedStepTime = GameTime.time;
    }

    public void DebugCompleteAll()
    {
        foreach (var chapter in TutorialManager.instance.chapters)
            chapter.completedCount = chapter.repeatsCount;
    }

    /// <summary>Gives every chapter a record, also those that are newer than the loaded save.</summary>
    void AddMissingRecords()
    {
        if (ECSUtils.GetSingleEntity<TutorialData>(canBeNull: true) == Entity.Null)
            ECSUtils.CreateEntity(new TutorialData());
        if (!e.HasComponent<TutorialChapterData>())
            e.AddBuffer<TutorialChapterData>();
        while (records.Count < TutorialManager.instance.chapters.Count)
            records.Add(new TutorialChapterData { lastCompletedStep = -1 });
    }
}
