using System.Reflection;
using System.Runtime.CompilerServices;

// One process runs one app at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

/// <summary>Notes the static state before any test has touched it, so that every headless host starts afresh.</summary>
static class TestIsolation
{
    [ModuleInitializer]
    internal static void TrackStatics()
    {
        string[] layers = ["QuillonTools", "Tobrin"];
        var present = layers.Where(name => File.Exists(Path.Combine(AppContext.BaseDirectory, name + ".dll")));
        StaticState.Track([.. present.Select(Assembly.Load), typeof(TestIsolation).Assembly]);
    }
}
