/*
 * Exercises the helpers that keep lists and dictionaries of views in step with data, and those
 * that destroy, set and animate scene objects. Each test opens its own HeadlessHost and advances
 * time by hand with Frame, Run or RunUntil, because destruction and movement depend on frames. The
 * view tests share a tiny Row component: Show writes a model into it and Visible reads a whole
 * list back as one string.
 */
namespace QuillonTools.Tests;

public class SceneRoutineTests
{
    sealed class Row : SceneComponent
    {
        public string shown = "";
    }

    static Row NewRow(string name = "Row") => new SceneObject(name).Add(new Row());

    static void Show(string model, Row row) => row.shown = model;

    /// <summary>
    /// A hidden row keeps its old text, so it is printed as "-" to tell it from a row in use.
    /// </summary>
    static string Visible(List<Row> rows) => string.Concat(rows.Select(row => row.isRunning ? row.shown : "-"));

    [Fact]
    public void AViewListGrowsFromItsTemplateAndHidesTheSurplus()
    {
        using var host = new HeadlessHost();
        var template = NewRow();
        Scenes.Add(new SceneObject("List").Containing(template.sceneObject));
        List<Row> rows = [];

        rows.UpdateTemplatesList<string, Row>(["a", "b", "c"], template, Show);
        Assert.Equal("abc", Visible(rows));
        // The template itself serves as the first row; only the further rows are copies.
        Assert.Same(template, rows[0]);

        // Empty data hides the rows but leaves them in the list, so the next call can use these
        // three again and has to add only one for "z".
        rows.UpdateTemplatesList<string, Row>([], template, Show);
        Assert.Equal("---", Visible(rows));

        rows.UpdateTemplatesList<string, Row>(["w", "x", "y", "z"], template, Show);
        Assert.Equal("wxyz", Visible(rows));
    }

    [Fact]
    public void AViewListAdoptsViewsPlacedByHandBeforeCopying()
    {
        using var host = new HeadlessHost();
        // One child starts inactive: it must be adopted as well and switched on, which leaves only
        // the third model in need of a copy.
        var list = Scenes.Add(
            new SceneObject("List").Containing(NewRow("On").sceneObject, NewRow("Off").sceneObject.Inactive())
        );
        List<Row> rows = [];

        rows.UpdateTemplatesList<string, Row>(
            ["a", "b", "c"],
            NewRow("Copy"),
            list.transform,
            Show,
            findExistingItems: true
        );

        Assert.Equal("abc", Visible(rows));
        Assert.Equal(["List.On", "List.Off", "List.Copy"], rows.Select(row => row.transform.FullName()));
    }

    [Fact]
    public void AViewDictionaryFollowsItsDataAndRemakesDestroyedViews()
    {
        using var host = new HeadlessHost();
        var template = NewRow();
        Dictionary<long, Row> rows = [];
        List<string> updates = [];
        Follow(
            new()
            {
                [1] = "a",
                [2] = "b",
                [3] = "c",
            }
        );
        var (dropped, kept) = (rows[1], rows[2]);
        // The view dies behind the dictionary's back: key 3 still points to a dead row, which the
        // next update has to replace.
        rows[3].sceneObject.DestroyNow();
        updates.Clear();

        Follow(
            new()
            {
                [2] = "x",
                [3] = "y",
                [4] = "z",
            }
        );
        // The view of the dropped key 1 is destroyed only when the frame ends, so a frame must
        // pass before the scene is searched.
        host.Frame();

        Assert.Equal(["x", "y", "z"], updates);
        Assert.Same(kept, rows[2]);
        Assert.False(dropped.IsAlive());
        // The dictionary and the scene must hold exactly the same rows, which rules out both
        // leaked and stale views. The template was not added to the scene and so is not found.
        Assert.Equal(rows.Values.ToHashSet(), Scenes.FindAll<Row>().ToHashSet());

        void Follow(Dictionary<long, string> data) =>
            rows.UpdateTemplatesDictionary(data, _ => template, parent: null, (model, _) => updates.Add(model));
    }

    [Fact]
    public void RoutinesThatRunInEveryFrameAllocateNothing()
    {
        using var host = new HeadlessHost();
        var template = NewRow();
        var parent = Scenes.Add(new SceneObject("Views")).transform;
        Dictionary<long, string> models = new() { [1] = "a", [2] = "b" };
        List<string> items = ["a", "b"];
        (Dictionary<long, Row> keyed, List<Row> listed) = ([], []);
        // Created once outside Poll, because a lambda that captures locals costs a new delegate
        // each time it is made, and that would spoil the count.
        Func<string, Row> create = _ => template.Instantiate(parent);
        // The first pass creates the views and lets the collections grow; only the second, where
        // nothing has changed, is measured.
        Poll();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Poll();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Poll()
        {
            keyed.UpdateTemplatesDictionary(models, create, destroyView: null, Show);
            listed.UpdateTemplatesList(items, template, parent, Show);
            parent.SetActiveSafe(Utils.ToHash(1, 2) != 0);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DestructionWaitsForTheFramesEndOnlyWhilePlaying(bool isPlaying)
    {
        using var host = new HeadlessHost(device: new HeadlessDevice { facts = new() { isPlaying = isPlaying } });
        var (row, child) = (NewRow(), new SceneObject("Child"));
        Scenes.Add(row.sceneObject.Containing(child));

        row.transform.DestroyChildren();
        // The second half of the pair also acts: DestroyIfPlaying marks the row while playing and
        // returns true, but otherwise returns false and leaves the row alone. The child outlives
        // the call only while playing.
        Assert.Equal((isPlaying, isPlaying), (child.IsAlive(), row.DestroyIfPlaying()));

        host.Frame();
        Assert.Equal((false, !isPlaying), (child.IsAlive(), row.IsAlive()));
    }

    [Fact]
    public void SafeSettersLeaveDestroyedTargetsAlone()
    {
        using var host = new HeadlessHost();
        var label = Scenes.Add(new SceneObject("Label", new UIRect())).Add(new Label { text = "old" });
        label.sceneObject.DestroyNow();

        label.SetTextSafe("new");
        label.SetActiveSafe(false);
        label.Safe(() => Assert.Fail("the label is gone"));

        // A destroyed label's members can still be read, so the old text and the active flag prove
        // that the setters wrote nothing.
        Assert.Equal(("old", true), (label.text, label.sceneObject.active));
    }

    [Fact]
    public void ATimedMoveStandsStillInAPauseAndEndsExactlyOnItsTarget()
    {
        using var host = new HeadlessHost();
        var mover = Scenes.Add(new SceneObject("Mover")).transform;
        var target = new Vector3(0.1f, 7, -3);
        Clock.timeScale = 0;
        host.Frame();

        var moving = mover.MovingTo(target, 0.5f);
        // This one runs on real time, so it finishes during the pause while the move above stands
        // still.
        mover.ScalingTo(3, 0.5f, realTime: true).Detach();
        host.Run(1);
        Assert.Equal((Vector3.Zero, new Vector3(3)), (mover.position, mover.localScale));

        Clock.timeScale = 1;
        // The limit leaves a tenth of a second beyond the move's own half second, so a move that
        // had lost time would fail.
        host.RunUntil(() => moving.IsCompleted, within: 0.6f);
        // The comparison is exact, so the last step must land on the target itself and not on an
        // interpolated value close to it.
        Assert.Equal(target, mover.position);
    }
}
