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

    /// <summary>A link to a pipe outside the folder.</summary>
    LinkToPipe,

    /// <summary>A link to a folder outside, holding a file.</summary>
    LinkToFolder,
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

    /// <summary>Where a <see cref="Planted.LinkToPipe"/> or <see cref="Planted.LinkToFolder"/> points.</summary>
    string elsewhere => Path.Combine(outside.FullName, "elsewhere");

    /// <summary>Every kind of thing, as rows of a table; a pipe needs Unix.</summary>
    public static TheoryData<Planted> kinds => [.. Enum.GetValues<Planted>().Where(IsPossible)];

    /// <summary>The kinds that a file can be renamed over.</summary>
    public static TheoryData<Planted> replaceable =>
        [.. Enum.GetValues<Planted>().Where(kind => IsPossible(kind) && kind != Planted.Folder)];

    /// <summary>The kinds that a read takes as the victim's file.</summary>
    public static bool LeadsToTheVictim(Planted kind) => kind == Planted.Link;

    /// <summary>The kinds that a read takes as no file at all.</summary>
    public static bool LeadsNowhere(Planted kind) => kind == Planted.DanglingLink;

    static bool IsPossible(Planted kind) =>
        kind is not (Planted.Pipe or Planted.LinkToPipe) || !OperatingSystem.IsWindows();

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
                MakePipe(path);
                break;
            case Planted.Folder:
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case Planted.LinkToPipe:
                if (!Path.Exists(elsewhere))
                    MakePipe(elsewhere);
                File.CreateSymbolicLink(path, elsewhere);
                break;
            case Planted.LinkToFolder:
                Directory.CreateDirectory(Path.Combine(elsewhere, "inside"));
                Directory.CreateSymbolicLink(path, elsewhere);
                break;
        }
        outsideBefore = Outside();
    }

    static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
    }

    string[] outsideBefore = [];

    /// <summary>Every name outside, so that nothing made or taken away there goes unseen.</summary>
    string[] Outside() =>
        [
            .. Directory
                .EnumerateFileSystemEntries(outside.FullName, "*", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal),
        ];

    /// <summary>Neither written to nor made, whatever was planted.</summary>
    public void AssertUnharmed()
    {
        Assert.Equal(victimBytes, File.ReadAllBytes(victim));
        Assert.False(Path.Exists(nowhere), $"{nowhere} was made through a link");
        Assert.Equal(outsideBefore, Outside());
    }

    public void Dispose() => outside.Delete(recursive: true);
}
