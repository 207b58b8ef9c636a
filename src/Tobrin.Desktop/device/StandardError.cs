namespace Tobrin.Desktop;

/// <summary>
/// The program's standard error, which whoever started it may have left full, closed or pointing anywhere. A line that
/// can't be written is lost: there is nowhere left to tell of it, and the game must not stop for it.
/// </summary>
static class StandardError
{
    public static void WriteLine(string line)
    {
        // Inside the guard, since opening a closed stream fails too.
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (Exception failure)
            when (failure
                    is IOException
                        or UnauthorizedAccessException
                        or ObjectDisposedException
                        or NotSupportedException
            ) { }
    }
}
