/*
 * Checks when tutorial chapters start, in what order they run and what is saved of them. Most
 * tests build a minimal world with Start, whose Scripted chapters do nothing but obey three
 * switches: due, done and repeats. A test flips a switch, lets time run and looks at the manager's
 * shown chapter or the completed counts. Chapters are looked for at intervals and not on each
 * frame, so the run times in the tests matter.
 */
using QuillonTools.ECSGame;
using QuillonTools.ECSGame.Tutorial;
using QuillonTools.Tests.Orchard;

namespace QuillonTools.Tests.ECSGame;

public class TutorialTests
{
    /// <summary>
    /// Read afresh on each use, since a restart builds the scene again with a new manager and new
    /// chapters.
    /// </summary>
    static TutorialManager tutorial => TutorialManager.instance;

    [Fact]
    public void DueChaptersRunOneAtATimeInOrderAlsoWhileTheGameIsPaused()
    {
        using var host = Start(chapters: 3);
        var (first, second, third) = (Chapter(0), Chapter(1), Chapter(2));
        GameTime.Pause();
        host.Frame();
        second.due = third.due = true;
        // The next search has not come round after 0.15 seconds but has by 0.25, although the game
        // is paused.
        host.Run(0.15f);
        Assert.Null(tutorial.shownChapter);
        host.Run(0.1f);
        first.due = true;
        host.Run(1);
        // The first chapter became due while the second was showing and has to wait, however early
        // it stands in the list.
        Assert.Same(second, tutorial.shownChapter);

        second.done = true;
        host.Frame();
        // The third chapter has been due for longer, but list order decides.
        Assert.Same(first, tutorial.shownChapter);

        host.Restart();
        // The first chapter was showing but not finished at the restart, so only the second counts
        // as completed.
        Assert.Equal([0, 1, 0], tutorial.chapters.Select(chapter => chapter.completedCount));
        Assert.False(tutorial.completed);
        TutorialController.instance.DebugCompleteAll();
        Assert.True(tutorial.completed);
    }

    [Fact]
    public void ARepeatableChapterThatEndsAtOnceRunsOnceForEachSearch()
    {
        using var host = Start(chapters: 1);
        Chapter(0).repeats = Chapter(0).due = Chapter(0).done = true;

        host.Run(0.5f);

        // The chapter ends as soon as it is shown, yet half a second gives only three completions:
        // one for each search, not one for each frame.
        Assert.Equal(3, Chapter(0).completedCount);
    }

    [Fact]
    public void AStepIsDueUntilALaterOneHasBeenReached()
    {
        using var host = Start(chapters: 1);
        var chapter = Chapter(0);

        // Step 2 may be asked for repeatedly, but once step 3 has been reached it is no longer
        // due. ToList makes the calls once and in order, which matters because each call can
        // change the answer to the next.
        Assert.Equal([true, true, true, false], new[] { 2, 2, 3, 2 }.Select(chapter.Step).ToList());
        chapter.SaveLastStepDone();
        Assert.False(chapter.Step(4));
    }

    [Fact]
    public void AWorldWithoutATutorialManagerHasNoTutorialAndComesBackWithout()
    {
        using var host = BareWorld.Start(typeof(TutorialController), typeof(TutorialData), typeof(TutorialChapterData));
        host.Frame();
        Assert.Equal(Entity.Null, ECSUtils.GetSingleEntity<TutorialData>(canBeNull: true));

        host.Restart();
        // Proves that the second start loaded a save, so the missing tutorial data is not just a
        // fresh world.
        Assert.False(GameRoot.instance.firstLaunch);
        Assert.Equal(Entity.Null, ECSUtils.GetSingleEntity<TutorialData>(canBeNull: true));
    }

    [Theory]
    [InlineData(BuildModeType.Develop, false)]
    [InlineData(BuildModeType.Release, true)]
    public void OnlyADevelopmentBuildMayStartWithTheTutorialOff(BuildModeType mode, bool runs)
    {
        using var host = OrchardApp.Start(tutorial: false);
        // The build mode is set during the restart, so the world that the test plays in starts
        // under it. In a release build the chapter runs although the tutorial was switched off.
        host.Restart(() => host.UseBuildMode(mode));

        host.Click("Play");
        host.Run(0.5f);

        Assert.Equal((runs, !runs), (tutorial.chapterShown, tutorial.completed));
    }

    static Scripted Chapter(int ind) => (Scripted)tutorial.chapters[ind];

    static HeadlessHost Start(int chapters)
    {
        return new HeadlessHost(
            new AppDefinition
            {
                types = [typeof(TutorialController), typeof(TutorialData), typeof(TutorialChapterData)],
                scenes = [() => [Manager(), new SceneObject("Root").With(new BareRoot())]],
            }
        );

        SceneObject Manager()
        {
            var holder = new SceneObject("Tutorial", new UIRect());
            return holder.With(
                new TutorialManager
                {
                    chapters = [.. Enumerable.Range(0, chapters).Select(_ => holder.Add(new Scripted()))],
                }
            );
        }
    }

    sealed class Scripted : TutorialChapter
    {
        public bool due;
        public bool done;
        public bool repeats;

        public override bool repeatable => repeats;
        public override bool condition => due;

        /// <summary>
        /// Waits on the field itself, so a test ends the chapter by setting done; if it is already
        /// set, the chapter ends at once.
        /// </summary>
        public override Task Showing() => Wait.Until(() => done);
    }
}
