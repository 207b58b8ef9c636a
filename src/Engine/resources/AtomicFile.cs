using System.Text;

namespace Engine;

/// <summary>
/// Replaces files so that a kill, a full disk or an error leaves the old content or the new, whole. A link in the
/// place of the file is replaced itself, never written through. Drafts that kills left are cleared at the next write.
/// </summary>
public static class AtomicFile
{
    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var (file, draft) = FreshFile.Create(path, ".tmp");
        try
        {
            using (file)
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            File.Delete(draft);
            throw;
        }
        try
        {
            FreshFile.RemoveLeftovers(path, ".tmp");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The file is written; what a kill left is tried again at the next write.
        }
    }
}
