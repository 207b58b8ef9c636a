/*
 * Checks that AtomicFile.Write replaces whatever stands at the path, works around things at its
 * draft's name, and tidies up drafts. Planting puts the obstacles in place and later confirms that
 * what they lead to is unharmed. Each case has a temporary folder of its own, so names shows
 * exactly what a write left behind.
 */
namespace Engine.Tests;

public sealed class AtomicFileTests : IDisposable
{
    readonly Planting planting = new();
    readonly string path = Path.Combine(Directory.CreateTempSubdirectory("atomic-").FullName, "file");

    string[] names => [.. Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!).Select(Path.GetFileName)!];

    [Theory]
    [MemberData(nameof(Planting.replaceable), MemberType = typeof(Planting))]
    public void WhatStandsAtTheFileIsReplacedNotWrittenThrough(Planted kind)
    {
        planting.Plant(kind, path);

        AtomicFile.Write(path, "new");

        Assert.True(RegularFile.IsItself(path));
        Assert.Equal("new", File.ReadAllText(path));
        Assert.Equal(["file"], names);
        planting.AssertUnharmed();
    }

    [Theory]
    [MemberData(nameof(Planting.kinds), MemberType = typeof(Planting))]
    public void WhatStandsAtTheDraftsNameIsLeftAloneAndTheFileWrittenAllTheSame(Planted kind)
    {
        string draft = path + ".tmp";
        planting.Plant(kind, draft);
        // LinkTarget is null for anything but a link, so comparing it later covers both sorts of
        // obstacle.
        var planted = new FileInfo(draft).LinkTarget;

        AtomicFile.Write(path, "first");
        // The second write meets an existing file as well as the occupied draft name.
        AtomicFile.Write(path, "second");

        Assert.True(RegularFile.IsItself(path));
        Assert.Equal("second", File.ReadAllText(path));
        Assert.Equal(["file", "file.tmp"], names.Order());
        Assert.Equal(planted, new FileInfo(draft).LinkTarget);
        if (kind == Planted.Folder)
            Assert.True(Directory.Exists(Path.Combine(draft, "inside")));
        planting.AssertUnharmed();
    }

    [Theory]
    [MemberData(nameof(Planting.kinds), MemberType = typeof(Planting))]
    public void DraftsThatKillsLeftAreClearedByTheNextWriteWhilePlantedThingsStay(Planted kind)
    {
        // The name has the form of a fresh draft's name, so clearing by name alone would take the
        // planted thing too.
        string lookalike = path + ".0123456789ab.tmp";
        planting.Plant(kind, lookalike);
        // A kill between a draft and its rename leaves the draft: the first at the usual name, the rest at fresh ones.
        for (int kill = 0; kill < 3; kill++)
            FreshFile.Create(path, ".tmp").file.Dispose();

        AtomicFile.Write(path, "new");

        // The drafts at fresh names are gone, while the planted lookalike and file.tmp remain.
        Assert.Equal(["file", "file.0123456789ab.tmp", "file.tmp"], names.Order());
        Assert.Equal("new", File.ReadAllText(path));
        planting.AssertUnharmed();
    }

    [Fact]
    public void AWriteThatFailsTakesItsDraftAway()
    {
        // A folder with something in it can't be replaced by a file, so the write fails once it
        // has to take its place.
        Directory.CreateDirectory(Path.Combine(path, "inside"));

        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(path, "new"));

        Assert.Equal(["file"], names);
        Assert.True(Directory.Exists(Path.Combine(path, "inside")));
    }

    /// <summary>
    /// Runs after each case, failed ones included, and removes the folder with everything left in
    /// it.
    /// </summary>
    public void Dispose()
    {
        planting.Dispose();
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }
}
