namespace QuillonTools.Services;

/// <summary>Asks whether the app may send notifications.</summary>
public class AskPermissionNativeWindow : ConfirmNativeWindow<AskPermissionNativeWindow>
{
    public Button? okButton;
    public Button? cancelButton;

    public static new Task<bool> Show() => Ask(dialog => dialog.ListenTo(dialog.okButton, dialog.cancelButton));
}
