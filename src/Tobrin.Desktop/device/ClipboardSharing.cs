using static SDL.SDL3;

namespace Tobrin.Desktop;

/// <summary>A desktop has no share sheet: the text goes to the clipboard, and the player is told so.</summary>
sealed class ClipboardSharing : IShareSheet
{
    public void Open(ShareRequest request, Action<ShareOutcome>? onClosed)
    {
        bool isCopied = SDL_SetClipboardText(request.text);
        onClosed?.Invoke(isCopied ? ShareOutcome.Shared : ShareOutcome.NotShared);
    }
}
