namespace QuillonTools.Services;

/// <summary>
/// A dialog that the player confirms or dismisses, made from the template named after its class. The class keeps one
/// answer, so only one of its dialogs is open at a time.
/// </summary>
public abstract class ConfirmNativeWindow<TSelf> : NativeWindow
    where TSelf : ConfirmNativeWindow<TSelf>
{
    static bool success;

    public void OnOkSuccessPressed()
    {
        success = true;
        Close();
    }

    /// <returns>Whether the player confirmed, once the dialog is gone.</returns>
    protected static async Task<bool> Ask(Action<TSelf> prepare)
    {
        var dialog = (TSelf)Show(typeof(TSelf).Name);
        prepare(dialog);
        success = false;
        await Wait.Until(() => !dialog.IsAlive());
        return success;
    }

    protected void ListenTo(Button? ok, Button? cancel)
    {
        ok?.onClick.AddListener(OnOkSuccessPressed);
        cancel?.onClick.AddListener(OnClosePressed);
    }
}
