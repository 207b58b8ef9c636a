/*
 * Opens a DataFolder on a temporary folder where something already stands at the name of its lock
 * or its probe, and checks what is replaced, what is left and what is reported. Planting puts the
 * things there and later tells whether anything they lead to was harmed. A refusal comes as a
 * StartupException from the constructor, a replacement as a warning on the opened folder.
 */
namespace Tobrin.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly Planting planting = new();
    readonly string path = Directory.CreateTempSubdirectory("data-").FullName;

    string lockPath => Path.Combine(path, ".lock");

    [Theory]
    [MemberData(nameof(Planting.replaceable), MemberType = typeof(Planting))]
    public void WhatIsPlantedAsTheLockIsReplacedNeitherFollowedNorWaitedOn(Planted kind)
    {
        planting.Plant(kind, lockPath);

        using (var folder = new DataFolder("Tobrin", path))
            Assert.Contains(lockPath, Assert.Single(folder.warnings));

        Assert.True(RegularFile.IsItself(lockPath));
        // Checked after the folder is disposed: the lock file stays behind, and no probe does.
        Assert.Equal([lockPath], Directory.GetFileSystemEntries(path));
        planting.AssertUnharmed();
    }

    [Theory]
    [MemberData(nameof(Planting.kinds), MemberType = typeof(Planting))]
    public void WhatStandsAtTheProbesNameIsLeftAlone(Planted kind)
    {
        string probe = Path.Combine(path, ".probe");
        planting.Plant(kind, probe);
        // Null for anything but a link, so the comparison below also notices a file turned into a
        // link.
        var planted = new FileInfo(probe).LinkTarget;

        using (var folder = new DataFolder("Tobrin", path))
            Assert.Empty(folder.warnings);

        Assert.Equal([lockPath, probe], Directory.GetFileSystemEntries(path).Order());
        Assert.Equal(planted, new FileInfo(probe).LinkTarget);
        planting.AssertUnharmed();
    }

    [Fact]
    public void AFolderAtTheLockIsNamedAndKept()
    {
        // The inner folder makes a deletion show, even one followed by making the lock's folder
        // again.
        Directory.CreateDirectory(Path.Combine(lockPath, "inside"));

        var refused = Assert.Throws<StartupException>(() => new DataFolder("Tobrin", path));

        Assert.Equal($"a folder stands at {lockPath}, where it keeps the lock of its data folder", refused.Message);
        Assert.True(Directory.Exists(Path.Combine(lockPath, "inside")));
    }

    [Fact]
    public void ALockHeldByAnotherCopyIsLeftToIt()
    {
        using var first = new DataFolder("Tobrin", path);

        var refused = Assert.Throws<StartupException>(() => new DataFolder("Tobrin", path));

        Assert.Contains("another copy is already running", refused.Message);
        Assert.Empty(first.warnings);
    }

    public void Dispose()
    {
        planting.Dispose();
        Directory.Delete(path, recursive: true);
    }
}
