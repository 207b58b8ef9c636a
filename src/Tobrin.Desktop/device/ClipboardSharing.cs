using static SDL.SDL3;

namespace Tobrin.Desktop;

/// <summary>A desktop has no share sheet: the text goes to the clipboard, and the player is told so.</summary>
sealed class ClipboardSharing(Toast toast) : IShareSheet
{
    public void Open(ShareRequest request, Action<ShareOutcome>? onClosed)
    {
        bool isCopied = SDL_SetClipboardText(request.text);
        toast.Show(isCopied ? "Copied to the clipboard" : "The clipboard is not available");
        onClosed?.Invoke(isCopied ? ShareOutcome.Shared : ShareOutcome.NotShared);
    }
}
