/*
 * Builds the 2D part of the showroom: a panel of widgets whose listeners print a line to standard
 * output, where a test can read the effect of its input. Build first lays out the whole tree,
 * collecting the widgets through out variables, and then attaches the listeners. The Reporter sits
 * on the same root object as the canvas and prints where everything is.
 */
using static Engine.PlainWidgets;

namespace Showroom;

/// <summary>One of every widget, each of which reports what is done to it.</summary>
static class Controls
{
    public static IEnumerable<SceneObject> Build()
    {
        // The query is lazy: the labels come into being when the list walks through it, and a
        // second walk would make new ones.
        var rows = Enumerable.Range(1, 20).Select(number => Label($"Row {number}"));
        var panel = Stretched("Panel", new Insets(12, 600, 12, 12))
            .With(new Image { color = paper, cornerRadius = 16 })
            .Containing(
                Stretched("Inside", new Insets(12))
                    .Containing(
                        Column(
                            "Controls",
                            Row(
                                "Buttons",
                                Button("Tap", out var tap),
                                Button("Share", out var share),
                                Button("Odd mode", out var oddMode),
                                Button("Break", out var breakCamera)
                            ),
                            Row(
                                "Choices",
                                Toggle("Tick", out var tick),
                                Dropdown("Fruit", out var fruit, "Apple", "Pear")
                            ),
                            Slider("Amount", out var amount),
                            TextInput("Name", out var name, "Your name"),
                            ScrollList("List", out var list, rows)
                        )
                    )
            );

        // The listener captures this variable, so the count lives on after Build returns.
        int taps = 0;
        tap.onClick.AddListener(() => Console.WriteLine($"taps {++taps}"));
        // The outcome is printed when the callback arrives, which need not be during the click.
        share.onClick.AddListener(() =>
            App.device.sharing.Open(new ShareRequest("shared text"), outcome => Console.WriteLine(outcome))
        );
        oddMode.onClick.AddListener(() =>
        {
            // Asks for an unusual full-screen mode; the size printed straight after shows what the
            // request did to the screen.
            App.device.display.SwitchToFullScreen(new DisplayMode(123, 45, 60));
            Console.WriteLine($"still {Screen.width}x{Screen.height}");
        });
        // The camera is looked up at the click, since Build need not run after the stage has its
        // main camera.
        breakCamera.onClick.AddListener(() => Camera.main!.nearPlane = 0);
        tick.onValueChanged.AddListener(isOn => Console.WriteLine($"ticked {isOn}"));
        fruit.onValueChanged.AddListener(index => Console.WriteLine($"fruit {index}"));
        amount.onValueChanged.AddListener(_ => Console.WriteLine("slid"));
        name.onEndEdit.AddListener(text => Console.WriteLine($"name {text}"));
        list.onValueChanged.AddListener(_ => Console.WriteLine("scrolled"));

        return
        [
            new SceneObject("Interface", new UIRect())
                .With(new Canvas(), new EventSystem(), new Reporter())
                .Containing(panel),
        ];
    }
}
