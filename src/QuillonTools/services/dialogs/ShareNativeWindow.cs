namespace QuillonTools.Services;

/// <summary>A preview of what is about to be shared.</summary>
public class ShareNativeWindow : ConfirmNativeWindow<ShareNativeWindow>
{
    public Button? okButton;
    public Button? cancelButton;
    public required Label title;
    public required Label text;

    public static Task<bool> Show(string title, string text) =>
        Ask(dialog =>
        {
            dialog.title.text = title;
            dialog.text.text = text;
            dialog.ListenTo(dialog.okButton, dialog.cancelButton);
        });
}
