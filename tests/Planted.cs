using System.Diagnostics;
using System.Text;

/// <summary>What can stand in a data folder where a file of the app belongs, left there by a player or an attacker.</summary>
public enum Planted
{
    /// <summary>A link to a file outside the folder.</summary>
    Link,

    /// <summary>A link to a file outside the folder that is not there yet.</summary>
    DanglingLink,

    /// <summary>A named pipe, whose opening waits for a writer for ever.</summary>
    Pipe,
    Folder,
}

/// <summary>Plants things at a path, each beside a victim outside the data folder that must come to no harm.</summary>
public sealed class Planting : IDisposable
{
    readonly DirectoryInfo outside = Directory.CreateTempSubdirectory("outside-");
    byte[] victimBytes = [];

    /// <summary>The file that a <see cref="Planted.Link"/> points at.</summary>
    public string victim => Path.Combine(outside.FullName, "victim");

    /// <summary>Where a <see cref="Planted.DanglingLink"/> points.</summary>
    public string nowhere => Path.Combine(outside.FullName, "nowhere");

    /// <summary>Every kind of thing, as rows of a table; a pipe needs Unix.</summary>
    public static TheoryData<Planted> kinds => [.. Enum.GetValues<Planted>().Where(IsPossible)];

    /// <summary>The kinds that a file can be renamed over.</summary>
    public static TheoryData<Planted> replaceable =>
        [.. Enum.GetValues<Planted>().Where(kind => IsPossible(kind) && kind != Planted.Folder)];

    static bool IsPossible(Planted kind) => kind != Planted.Pipe || !OperatingSystem.IsWindows();

    /// <param name="victimText">What the victim holds: a file of the kind planted over, say.</param>
    public void Plant(Planted kind, string path, string victimText = "not the app's") =>
        Plant(kind, path, Encoding.UTF8.GetBytes(victimText));

    public void Plant(Planted kind, string path, byte[] victimBytes)
    {
        File.WriteAllBytes(victim, this.victimBytes = victimBytes);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case Planted.Link:
                File.CreateSymbolicLink(path, victim);
                break;
            case Planted.DanglingLink:
                File.CreateSymbolicLink(path, nowhere);
                break;
            case Planted.Pipe:
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case Planted.Folder:
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
        }
    }

    /// <summary>Neither written to nor made, whatever was planted.</summary>
    public void AssertUnharmed()
    {
        Assert.Equal(victimBytes, File.ReadAllBytes(victim));
        Assert.False(Path.Exists(nowhere), $"{nowhere} was made through a link");
    }

    public void Dispose() => outside.Delete(recursive: true);
}
