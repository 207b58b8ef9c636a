namespace QuillonTools.Services;

/// <summary>Offers a text to other apps. A response tells whether it was shared; an unknown outcome counts as yes.</summary>
public static class ShareManager
{
    public static void Share(string text, Action<bool>? onResponse) => Share(text, null, onResponse);

    public static void Share(string text, string? title = null, Action<bool>? onResponse = null)
    {
        var request = string.IsNullOrEmpty(title)
            ? new ShareRequest(text)
            : new ShareRequest(text, title, subject: title);
        App.device.sharing.Open(request, outcome => onResponse?.Invoke(outcome != ShareOutcome.NotShared));
    }

    /// <summary>Shows a preview dialog in place of the share sheet.</summary>
    public static void ShowEmulation(string text, string title, Action<bool>? onResponse = null)
    {
        Emulate().Detach();

        async Task Emulate()
        {
            bool isShared = await ShareNativeWindow.Show(title, text);
            onResponse?.Invoke(isShared);
        }
    }
}
