using QuillonTools.UI;

namespace QuillonTools.ECSGame.Tutorial;

/// <summary>One lesson: when it is due, and the routine that teaches it.</summary>
public abstract class TutorialChapter : SceneComponent
{
    public GameRoot root => GameRoot.instance;
    public TutorialController controller => TutorialController.instance;
    public TutorialManager tutorial => TutorialManager.instance;
    public int ind => tutorial.chapters.IndexOf(this);

    public int completedCount
    {
        get => controller.GetChapterData(ind).completedCount;
        set => controller.SetCompletedCount(ind, value);
    }

    public int lastCompletedStep
    {
        get => controller.GetChapterData(ind).lastCompletedStep;
        set => controller.SetLastCompletedStep(value, ind);
    }

    public bool completed => completedCount > 0;

    public virtual bool repeatable => false;
    public virtual int repeatsCount => repeatable ? int.MaxValue : 1;

    /// <summary>Whether the chapter should start now.</summary>
    public abstract bool condition { get; }
    public virtual bool windowShown => Windows.anyShown;

    /// <summary>Whether that step is still to be done; if so, all before it are recorded as done.</summary>
    public virtual bool Step(int stepInd)
    {
        if (lastCompletedStep >= stepInd || completed)
            return false;
        lastCompletedStep = stepInd - 1;
        return true;
    }

    /// <summary>Ends when the chapter is done.</summary>
    public abstract Task Showing();

    public void SaveLastStepDone() => controller.SetCompleted(ind);

    public Task NoWindowsShown() => Wait.Until(() => !windowShown);

    public T? Get<T>()
        where T : TutorialChapter => tutorial.GetChapter<T>();
}
