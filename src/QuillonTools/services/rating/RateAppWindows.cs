using QuillonTools.UI;

namespace QuillonTools.Services;

/// <summary>The parts of a window that asks for stars.</summary>
public class DoYouLikeOurGameWindow : Window
{
    public List<Button> starButtons = [];
    public List<SceneObject> starChecked = [];
    public SceneObject? starsSelected;
    public Button? okButton;
}

/// <summary>The parts of a window that asks what could be better.</summary>
public class MessageToDevelopersWindow : Window
{
    public TextInput? message;
    public SceneObject? isSending;
}
