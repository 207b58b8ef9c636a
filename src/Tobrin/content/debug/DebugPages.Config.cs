/*
 * Builds the balance editor: a strip of tabs, a space for the editors, and a row of commands for
 * the balance file. Config gives ConfigDebugView the strip, the parent for the editors, and two
 * templates: a tab button and the editor that ConfigEditor builds. That editor carries its own set
 * of row templates, one for each kind of value plus a group heading, all made from ValueRow or
 * Heading. The templates are handed over by reference and are not placed in the page's layout
 * here.
 */
using QuillonTools.DebugTools;
using static Engine.PlainWidgets;
using static Tobrin.Content.DebugKit;

namespace Tobrin.Content;

// The balance editor.
static partial class DebugPages
{
    /// <summary>
    /// The budget rows of the Performance page use this width too, so a change here resizes their
    /// fields and buttons.
    /// </summary>
    const float ValueWidth = 104;

    static SceneObject Config() =>
        WholeTab(
                "Config page",
                TabStrip("Configs", rows: 2, out var strip),
                Stretched("Editors").With(new LayoutElement { flexibleHeight = 1 }).As(out var editors),
                BalanceFileButtons()
            )
            .With(
                new ConfigDebugView
                {
                    tabButtonTemplate = TabButton(),
                    tabTemplate = ConfigEditor(),
                    tabsView = strip,
                    tabsParent = editors.transform,
                }
            );

    static SceneObject BalanceFileButtons()
    {
        // Created ahead of the row because the commands bind to its methods. The same instance
        // must then go on the row, or the buttons would drive a component that belongs to no
        // object.
        var file = new ConfigExportImport();
        return Row(
                "Balance file",
                Command("Save", file.OnSavePressed),
                Command("Load", file.OnLoadPressed),
                Command("Copy", file.OnCopyPressed),
                Command("Paste", file.OnApplyFromClipboardPressed),
                Command("Delete", file.OnClearSavePressed).Painted(danger)
            )
            .With(file);
    }

    static ConfigEditorFromBehaviour ConfigEditor()
    {
        var list = ScrollList("Editor", out var scroll).Painted(paper);
        // The variables title and input are reused: each row call overwrites them, and the editor
        // beside it reads them at once. The initializers run from top to bottom, so the bool row,
        // which declares title, must stay first, and the float row must come before the other
        // number rows.
        var templates = new ConfigEditorTemplates
        {
            boolTemplate = ValueRow(out var title, Toggle("", out var toggle))
                .Add(new DebugPanelBoolEditor { title = title, toggle = toggle }),
            floatTemplate = NumberRow(out title, out var input)
                .Add(new DebugPanelFloatEditor { title = title, input = input }),
            doubleTemplate = NumberRow(out title, out input)
                .Add(new DebugPanelDoubleEditor { title = title, input = input }),
            intTemplate = NumberRow(out title, out input).Add(new DebugPanelIntEditor { title = title, input = input }),
            labelTemplate = Heading("Group", out title).Add(new DebugPanelParamEditorLabel { title = title }),
        };
        return list.With(templates)
            .Add(new ConfigEditorFromBehaviour { templates = templates, parent = scroll.content });
    }

    static SceneObject NumberRow(out Label title, out TextInput input) =>
        ValueRow(out title, TextInput("Value", out input));

    static SceneObject ValueRow(out Label title, SceneObject control)
    {
        // The caption takes the width left over, while the control keeps ValueWidth, so the
        // controls line up from row to row.
        var caption = Readout("Title", out title).With(new LayoutElement { flexibleWidth = 1 });
        // A member's name is one long word, which reads better small than broken.
        (title.wrap, title.shrinkToFit) = (false, true);
        return Row("Row", caption, control.Narrow(ValueWidth));
    }
}
