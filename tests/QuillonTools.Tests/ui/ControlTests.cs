/*
 * Drives interface controls through a headless host: the press gate, a button with feedback, tabs,
 * radio buttons, a toggle view and the search for interface under the pointer. Each test puts its
 * controls on a stage, sends clicks or moves through the host, and reads the resulting state or
 * reported events. Changes that take effect with a frame need the host to run one before they are
 * checked.
 */
using QuillonTools.UI;
using PressGate = QuillonTools.UI.UI;

namespace QuillonTools.Tests;

public sealed class ControlTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so no host is shared. Android is chosen because
    /// the button test counts vibrations on the device.
    /// </summary>
    readonly HeadlessHost host = new(device: new HeadlessDevice { facts = new() { platform = Platform.Android } });

    public void Dispose() => host.Dispose();

    [Fact]
    public void ThePressGateBlocksTheInterfaceForSomeFramesOrUntilItIsOpened()
    {
        UIStage.With(PlainWidgets.Toggle("Switch", out var toggle));

        // A delay of 3 still blocks after two frames and opens with the third.
        PressGate.DelayPressing(3);
        host.Frames(2);
        Assert.False(EventSystem.current!.isEnabled);
        host.Frame();
        Assert.True(EventSystem.current.isEnabled);

        // Closed this way the gate has no countdown, so the click is lost until the flag is set
        // back.
        PressGate.pressEnabled = false;
        host.Click(toggle);
        Assert.False(toggle.isOn);
        PressGate.pressEnabled = true;
        host.Frame();
        host.Click(toggle);
        Assert.True(toggle.isOn);
    }

    [Fact]
    public void AButtonVibratesBeforeItComplainsOfASound()
    {
        UIStage.With(PlainWidgets.Button("Go", out _).With(new QLTButton { haptic = true, sound = Font.heavy }));

        host.Click("Go");

        // The vibration is on record although the sound ends in an error, so it must not depend on
        // the sound going through.
        Assert.Single(host.device.haptics.vibrations);
        Assert.EndsWith("audio is not enabled", Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public void TabsFillTheirRowsInOrderAndShowOneAtATime()
    {
        SceneObject[] rows = [PlainWidgets.Row("Upper"), PlainWidgets.Row("Lower")];
        var view = new TabView { tabButtonLines = [.. rows.Select(row => row.RequireComponent<RowLayout>())] };
        var stage = UIStage.With(PlainWidgets.Column("Tabs", rows).With(view));
        // This button stays off the stage and serves only as the pattern for the tab buttons,
        // which are named after their tab, such as "DTabButton".
        PlainWidgets.Button("Template", out var template);
        foreach (char name in "ABCDE")
            view.AddTab($"{name}", PlainWidgets.Stretched("").Instantiate(stage.transform), template);

        // Five tabs over two rows divide into three and two, in the order they were added.
        Assert.Equal(
            ["ABC", "DE"],
            rows.Select(row => string.Concat(row.FindAllInChildren<Label>().Select(each => each.text)))
        );
        host.Click("DTabButton");
        Assert.Equal(["D"], view.tabs.Where(tab => tab.active).Select(tab => tab.name));
        // The button of the open tab is disabled, so it cannot be chosen again.
        Assert.Equal([true, true, true, false, true], view.tabButtons.Select(button => button.interactable));

        // The buttons are checked after a frame has run. Clear takes away the buttons but not the
        // pages, so D is still shown.
        view.Clear();
        host.Frame();
        Assert.Empty(stage.FindAllInChildren<Button>());
        Assert.True(host.IsShown("D"));
    }

    [Fact]
    public void ARadioGroupKeepsAtMostOneToggleOnAndReportsThePlayersChoices()
    {
        var column = PlainWidgets.Column(
            "Radio",
            PlainWidgets.Toggle("A", out var a),
            PlainWidgets.Toggle("B", out var b)
        );
        // Both toggles start on, which the group does not allow; on the stage it turns both off,
        // as nothing is chosen yet.
        a.isOn = b.isOn = true;
        var radio = column.Add(new RadioButtons { toggles = [a, b] });
        List<int> reported = [];
        radio.onToggleIndChanged += reported.Add;
        UIStage.With(column);
        Assert.Equal((false, false), (a.isOn, b.isOn));

        // Choosing by code is not reported, so the list has no 0. The click on B reports 1 and
        // turns A off; a second click on B leaves none on and reports -1.
        radio.onToggleInd = 0;
        host.Click(b);
        Assert.Equal((false, true), (a.isOn, b.isOn));
        host.Click(b);
        Assert.Equal([1, -1], reported);
    }

    [Fact]
    public void AToggleViewFlipsItsValueAndItsLook()
    {
        var root = PlainWidgets.Button("Switch", out var button);
        root.Containing(PlainWidgets.Stretched("On").As(out var on), PlainWidgets.Stretched("Off").As(out var off));
        var view = root.Add(
            new FlagView
            {
                button = button,
                onParent = on,
                offParent = off,
            }
        );
        List<bool> reported = [];
        // Subscribed before the stage exists, the list also proves that setting up the initial
        // look reports no change.
        view.onValueChanged += reported.Add;
        UIStage.With(root);
        Assert.Equal((false, true), (on.active, off.active));

        host.Click(button);
        Assert.Equal((true, false), (on.active, off.active));
        Assert.Equal([true], reported);
    }

    [Fact]
    public void TheInterfaceUnderThePointerLeavesOutWhatBelongsToTheWorld()
    {
        var world = UIStage.With(PlainWidgets.Stretched("Price tag").With(new Image()));
        var under = new UIUnderPos { rootOfWorld = world.RequireComponent<Canvas>() };
        UIStage.With(PlainWidgets.Button("Buy", out _).With(under));

        // Near the corner only the price tag lies under the pointer, and it belongs to the world's
        // canvas. At the centre the button lies there too and is the only one returned.
        host.MoveTo(Vector2.One);
        Assert.False(under.FingersAboveUI());
        host.MoveTo(Screen.size / 2);
        List<string> names = [];
        under.IterateUIUnderFingers(each => names.Add(each.name));
        Assert.Equal(["Buy"], names);
    }

    /// <summary>
    /// ToggleView leaves the value to its subclass; plain storage is enough here and starts as
    /// false.
    /// </summary>
    sealed class FlagView : ToggleView
    {
        public override bool value { get; set; }
    }
}
