/*
 * Holds plain fields whose initializers serve until a loaded asset or settings file lays other
 * values over them.
 */
namespace QuillonTools;

/// <summary>What the editing tools remember on one developer's machine.</summary>
public class QLTLocalSettings : SettingsScriptable<QLTLocalSettings>
{
    public bool showAllModules;
    public bool alphabetOrder;
    public string? shownParentModuleDefine;
    public bool QLTEditable;
    public bool updatesShown = true;
    public bool updatesShowOnlyNotCompleted = true;
    public bool updatesShowOnlyRelevant = true;
    public bool wizardShown = true;
    public int wizardQuestionInd;
    public List<bool> wizardAnswers = [];
    public SceneObject? openedTemplate;

    /// <summary>
    /// Moves the asset path to Assets/QLTGenerated/LocalSettings/Resources/QLTLocalSettings.asset,
    /// apart from the settings that belong in the repository.
    /// </summary>
    public override bool inRepository => false;
}
