/*
 * Builds the Performance page, a scrolling list of four sections: budgets, switches, display
 * settings and statistics. Small helpers (Chooser, Setter, Choice and RowCaption) lay out the
 * recurring rows and hand their controls back through out parameters, and the caller then attaches
 * the component that uses them. The sections are independent but for one link: the budget view
 * needs the DebugBehavioursPerformance that Switches creates. Components sit on the row they
 * serve, or on the card when they serve all of it.
 */
using QuillonTools.DebugTools;
using static Engine.PlainWidgets;
using static Tobrin.Content.DebugKit;

namespace Tobrin.Content;

// Budgets, the switches for experiments, and the device's figures.
static partial class DebugPages
{
    /// <summary>
    /// Shared by the toggles of Chooser and the buttons of Setter, so that the last column has one
    /// width.
    /// </summary>
    const float ActionWidth = 80;

    static SceneObject Performance()
    {
        // Built ahead of the page, although it stands below the budgets, because Budgets needs the
        // scripts component that is created in it. Moving this call into the list below would
        // leave Budgets without its argument.
        var switches = Switches(out var scripts);
        return Stretched("Performance page")
            .With(new PerformanceDebugView())
            .Containing(
                ScrollList(
                    "Sections",
                    out _,
                    Heading("Budgets"),
                    Budgets(scripts),
                    Heading("Switches"),
                    switches,
                    Heading("Frames and display"),
                    Display(),
                    Heading("Statistics"),
                    Statistics()
                )
            );
    }

    /// <summary>
    /// The scripts must be the instance that Switches attached to its row, so that the budget view
    /// and the stop and resume buttons work on one component.
    /// </summary>
    static SceneObject Budgets(DebugBehavioursPerformance scripts)
    {
        var state = Readout("State", out var stateLabel);
        var name = TextInput("Template name", out var nameInput, "Rider, Popup or CPU");
        var count = TextInput("Simulated count", out var countInput, "Count");
        var distance = TextInput("Simulated distance", out var distanceInput, "Distance from the camera");
        // Created before the card, since the commands bind to its methods. Its ShowFPS gets no
        // label or toggle here, unlike the one in FrameCounter, so it serves the view and displays
        // nothing through this card. Both components are attached at the end; creating them does
        // not put them on an object.
        var view = new PerformanceBudgetDebugView
        {
            fps = new ShowFPS(),
            scripts = scripts,
            stateLabel = stateLabel,
            templateNameInput = nameInput,
            templateSimulatedCountInput = countInput,
            templateSimulatedDistanceInput = distanceInput,
        };
        return Card(
                "Budgets",
                state,
                Row(
                    "Count",
                    name,
                    count.Narrow(ValueWidth),
                    Command("Simulate", view.OnApplySimulatedCountPressed).Narrow(ValueWidth)
                ),
                Row("Distance", distance, Command("Place", view.OnApplySimulatedTemplatesDist).Narrow(ValueWidth)),
                Command("Simulate every budget in full", view.OnSimulateAllBudgetTemplates),
                Note("Budget errors and the simulated CPU load work in Develop only.")
            )
            .With(view.fps, view);
    }

    /// <summary>
    /// The variables status, list and isOn are reused by the second Chooser. That is sound because
    /// C# evaluates arguments from left to right: the camera component has taken its controls
    /// before the canvas row overwrites the variables. Each component must therefore stay directly
    /// after its own row. The out parameter scripts is assigned inside the last With call. In the
    /// stepping row, the stop buttons go to disableButton and the resume buttons to enableButton.
    /// </summary>
    static SceneObject Switches(out DebugBehavioursPerformance scripts) =>
        Card(
            "Switches",
            Chooser("Cameras", out var status, out var list, out var isOn)
                .With(
                    new DebugCamerasPerformance
                    {
                        status = status,
                        camerasSelector = list,
                        selectedOn = isOn,
                    }
                ),
            Chooser("Canvases", out status, out list, out isOn)
                .With(
                    new DebugCanvasPerformance
                    {
                        status = status,
                        selector = list,
                        selectedOn = isOn,
                    }
                ),
            Row(
                    "Stepping",
                    Button("Stop controllers", out var stopControllers),
                    Button("Resume controllers", out var resumeControllers).Painted(danger),
                    Button("Stop scripts", out var stopScripts),
                    Button("Resume scripts", out var resumeScripts).Painted(danger)
                )
                .With(
                    new DebugControllersPerformance
                    {
                        enableButton = resumeControllers,
                        disableButton = stopControllers,
                    },
                    scripts = new DebugBehavioursPerformance
                    {
                        enableButton = resumeScripts,
                        disableButton = stopScripts,
                    }
                )
        );

    /// <summary>
    /// The name is used only to name the row, so "Cameras" gives "Cameras switch". The text at the
    /// left comes from the status label, which the component receives.
    /// </summary>
    static SceneObject Chooser(string name, out Label status, out Dropdown list, out Toggle isOn) =>
        Row(
            $"{name} switch",
            RowCaption("Status", out status),
            Dropdown("List", out list),
            Toggle("On", out isOn).Narrow(ActionWidth)
        );

    /// <summary>
    /// Reuses its out variables as Switches does, so a component has to follow the row that filled
    /// them. The toggle at the end goes to FrameCounter, which adds its display to the panel's
    /// canvas instead of this card, so the counter doesn't depend on this page being open.
    /// </summary>
    static SceneObject Display() =>
        Card(
            "Display",
            Setter("Frame rate", "Frames a second", out var curr, out var input, out var set)
                .With(
                    new TargetFrameRateView
                    {
                        curr = curr,
                        input = input,
                        set = set,
                    }
                ),
            Setter("Sleep", "Milliseconds a frame", out curr, out input, out set)
                .With(
                    new DebugSleepsView
                    {
                        curr = curr,
                        input = input,
                        set = set,
                    }
                ),
            Choice("Vertical sync", out var list).With(new VSyncView { view = list }),
            Choice("Full screen mode", out list).With(new ResolutionsDropdown { dropdown = list }),
            Choice("Reduced resolution", out list).With(new ResolutonView { view = list }),
            Toggle("Show FPS over the game", out var toggle).With(new FrameCounter { toggle = toggle })
        );

    /// <summary>
    /// The hint carries the unit of the value, for instance "Milliseconds a frame". The input's
    /// text is neither parsed nor checked here; the component that gets the three controls has to
    /// do that.
    /// </summary>
    static SceneObject Setter(string name, string hint, out Label current, out TextInput input, out Button set) =>
        Row(
            name,
            RowCaption("Current", out current),
            TextInput("Value", out input, hint),
            Button("Set", out set).Narrow(ActionWidth)
        );

    static SceneObject Choice(string name, out Dropdown list)
    {
        var row = Row(name, RowCaption("Caption", out var caption), Dropdown("List", out list));
        // Set here because no component receives this label. In Chooser and Setter the label is
        // handed out to one instead.
        caption.text = name;
        return row;
    }

    /// <summary>
    /// One fixed width for the left column, so that the rows of Chooser, Setter and Choice line up.
    /// </summary>
    static SceneObject RowCaption(string name, out Label label) => Readout(name, out label).Narrow(170);

    /// <summary>
    /// DebugShowResolution sits on the readout it fills, while the other two components sit on the
    /// card. PerformanceStatsView takes its label wrapped in a TextOrRichText, as ShowFPS does in
    /// FrameCounter.
    /// </summary>
    static SceneObject Statistics() =>
        Card(
                "Statistics",
                Readout("Screen size", out var size).With(new DebugShowResolution { text = size }),
                Readout("Figures", out var figures)
            )
            .With(
                new PerformanceStatsView { text = new TextOrRichText { _text = figures } },
                new DebugShowDeviceModel()
            );
}
