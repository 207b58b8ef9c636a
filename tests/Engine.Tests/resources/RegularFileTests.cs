/*
 * Checks how RegularFile tells files of data from everything else that can stand at a path. Is
 * follows links, IsItself doesn't accept them, and Exists asks only whether something is there.
 * Planting supplies the various kinds, and each case works in a temporary folder of its own.
 */
namespace Engine.Tests;

public sealed class RegularFileTests : IDisposable
{
    readonly Planting planting = new();
    readonly string path = Path.Combine(Directory.CreateTempSubdirectory("regular-").FullName, "file");

    [Theory]
    [InlineData("")]
    [InlineData("x")]
    public void AFileOfDataIsOneEvenWhenEmpty(string text)
    {
        File.WriteAllText(path, text);

        Assert.True(RegularFile.Is(path));
        Assert.Equal(text, RegularFile.ReadAllText(path));
    }

    [Theory]
    [MemberData(nameof(Planting.kinds), MemberType = typeof(Planting))]
    public void ALinkToAFileIsReadAsThatFileAndAnythingElseIsRefusedUnopened(Planted kind)
    {
        planting.Plant(kind, path, "the player's own");

        // Only kinds that lead to the planted file can be read; the others must throw an error
        // that names the path.
        if (Planting.LeadsToTheVictim(kind))
        {
            Assert.True(RegularFile.Is(path));
            Assert.Equal("the player's own", RegularFile.ReadAllText(path));
        }
        else
        {
            Assert.False(RegularFile.Is(path));
            Assert.Contains(path, Assert.Throws<IOException>(() => RegularFile.OpenRead(path)).Message);
        }
        // Each planted kind fails this one, even a link to a good file.
        Assert.False(RegularFile.IsItself(path));
        Assert.Equal(!Planting.LeadsNowhere(kind), RegularFile.Exists(path));
        planting.AssertUnharmed();
    }

    [Fact]
    public void LinksInALoopAreRefused()
    {
        // The links point at each other, so something exists at the path though following it never
        // ends at a file.
        File.CreateSymbolicLink(path, path + ".other");
        File.CreateSymbolicLink(path + ".other", path);

        Assert.True(RegularFile.Exists(path));
        Assert.False(RegularFile.Is(path));
        Assert.Throws<IOException>(() => RegularFile.OpenRead(path));
    }

    [Fact]
    public void ATextFileBeyondTheBoundIsRefusedUnread()
    {
        // Sparse: as large as it says, with nothing on the disk.
        using (var file = File.Create(path))
            file.SetLength(RegularFile.MostTextBytes + 1);

        Assert.Contains(path, Assert.Throws<IOException>(() => RegularFile.ReadAllText(path)).Message);
    }

    [Fact]
    public void AFileHeldByAnotherIsStillOne()
    {
        File.WriteAllText(path, "");
        // With FileShare.None a second open would fail, so Is must reach its answer without
        // opening the file.
        using var held = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.None);

        Assert.True(RegularFile.Is(path));
    }

    /// <summary>
    /// Removes the whole temporary folder, including any second link made beside the path.
    /// </summary>
    public void Dispose()
    {
        planting.Dispose();
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }
}
