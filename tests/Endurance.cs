/// <summary>
/// The size of the endurance trials. They take seconds unless TOBRIN_ENDURANCE is "full", or a share of the full size
/// such as "2/3", which lets three processes divide a trial between them.
/// </summary>
static class Endurance
{
    static string? setting => Environment.GetEnvironmentVariable("TOBRIN_ENDURANCE");

    public static bool isFull => !string.IsNullOrEmpty(setting);

    /// <summary>The numbers of the rounds to run. Each seeds its round, so a failure can be run again by itself.</summary>
    public static IEnumerable<int> Rounds(int brief, int full)
    {
        var all = Enumerable.Range(0, isFull ? full : brief);
        return setting?.Split('/') is [var share, var shares]
            ? all.Where(round => round % int.Parse(shares) == int.Parse(share) - 1)
            : all;
    }
}
