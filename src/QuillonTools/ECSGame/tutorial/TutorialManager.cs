using QuillonTools.UI;

namespace QuillonTools.ECSGame.Tutorial;

/// <summary>Runs the first chapter that is due, one at a time. It must be created before the game root.</summary>
public class TutorialManager : BehaviourHasInstance<TutorialManager>
{
    /// <summary>Earlier ones go first.</summary>
    public List<TutorialChapter> chapters = [];

    /// <summary>Real seconds between searches for a due chapter.</summary>
    public float chapterUpdateInterval = 0.2f;

    float remainingToChapterUpdate;

    public TutorialChapter? shownChapter { get; private set; }

    public TutorialSettings config => TutorialSettings.instance;
    public bool chapterShown => shownChapter is not null;
    public bool completed => !chapterShown && (!config.enabled || chapters.TrueForAll(chapter => chapter.completed));

    /// <summary>The first chapter of exactly that class.</summary>
    public T? GetChapter<T>()
        where T : TutorialChapter => (T?)chapters.Find(chapter => chapter.GetType() == typeof(T));

    public bool IsCompleted<T>()
        where T : TutorialChapter => GetChapter<T>() is { completed: true };

    protected override void OnEnabled()
    {
        base.OnEnabled();
        FillParentRect.Fill(uiRect);
    }

    protected override void OnFrame()
    {
        if (!config.enabled || chapterShown)
            return;
        remainingToChapterUpdate -= Clock.realDeltaTime;
        if (remainingToChapterUpdate <= 0)
            StartDueChapter();
    }

    static bool HasRunsLeft(TutorialChapter chapter) => chapter.completedCount < chapter.repeatsCount;

    void StartDueChapter()
    {
        remainingToChapterUpdate = chapterUpdateInterval;
        if (chapters.Find(static chapter => HasRunsLeft(chapter) && chapter.condition) is { } due)
            Running(due).Detach();
    }

    async Task Running(TutorialChapter chapter)
    {
        shownChapter = chapter;
        var showing = chapter.Showing();
        bool tookNoTime = showing.IsCompleted;
        await showing;
        chapter.SaveLastStepDone();
        shownChapter = null;

        // A repeatable chapter with nothing to wait for would otherwise start itself over and over within this call.
        if (config.enabled && !(tookNoTime && HasRunsLeft(chapter)))
            StartDueChapter();
    }
}
