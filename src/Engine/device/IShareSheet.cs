namespace Engine;

public enum ShareOutcome
{
    Unknown,
    Shared,
    NotShared,
}

public sealed record ShareRequest(string text, string? title = null, string? subject = null);

public interface IShareSheet
{
    /// <summary>Offers the text to other apps; <paramref name="onClosed"/> is called on the main thread.</summary>
    void Open(ShareRequest request, Action<ShareOutcome>? onClosed);
}
