using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tobrin.Desktop.Tests;

/// <summary>Waits for other processes, with patience enough for a machine under heavy load.</summary>
static class Eventually
{
    public static readonly TimeSpan patience = TimeSpan.FromSeconds(90);

    /// <param name="evidence">What to add to the failure.</param>
    public static void True(
        Func<bool> condition,
        Func<string>? evidence = null,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            if (watch.Elapsed > patience)
                Assert.Fail($"This never came true: {what}\n{evidence?.Invoke()}");
    }
}
