namespace Tobrin.Desktop;

/// <summary>
/// The folder for saves and preferences, held against other copies of the app. The operating system lets go of the
/// lock when the process ends, however it ends.
/// </summary>
sealed class DataFolder : IDisposable
{
    readonly FileStream held;

    /// <param name="chosenPath">None takes the app's folder in the user's local application data.</param>
    public DataFolder(string appName, string? chosenPath)
    {
        path = chosenPath ?? Path.Combine(localApplicationData, appName);
        try
        {
            Directory.CreateDirectory(path);
            held = Hold(Path.Combine(path, ".lock"));

            // A lock file left by an earlier run can be writable in a folder that is not. The probe is the app's own
            // file, so whatever stands at its usual name is left alone.
            FreshFile.Create(Path.Combine(path, ".probe"), "", FileOptions.DeleteOnClose).file.Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            held?.Dispose();
            throw new StartupException(
                IsSharingViolation(failure)
                    ? $"another copy is already running on the data folder {path}"
                    : $"its data folder {path} cannot be written to"
            );
        }
    }

    public string path { get; }

    static string localApplicationData =>
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );

    /// <summary>What was found amiss while the folder was taken; for the log, which starts after.</summary>
    public List<string> warnings { get; } = [];

    public void Dispose() => held.Dispose();

    /// <summary>
    /// A lock file is only ever a regular file: a link, pipe or device in its place was put there, and goes.
    /// </summary>
    FileStream Hold(string lockPath)
    {
        if (IsFolder(lockPath))
            throw new StartupException($"a folder stands at {lockPath}, where it keeps the lock of its data folder");
        if (Path.Exists(lockPath) && !RegularFile.IsItself(lockPath))
        {
            warnings.Add($"The lock file {lockPath} is not a regular file and is replaced");
            File.Delete(lockPath);
        }
        return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }

    /// <summary>A folder may hold someone's files, so it is never removed on a guess.</summary>
    static bool IsFolder(string path) => Directory.Exists(path) && !RegularFile.IsLink(path);

    static bool IsSharingViolation(Exception failure)
    {
        const int OnLinux = 11;
        const int OnMac = 35;
        const int OnWindows = unchecked((int)0x80070020);
        return failure.HResult is OnLinux or OnMac or OnWindows;
    }
}
