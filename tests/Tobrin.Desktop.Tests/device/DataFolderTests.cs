namespace Tobrin.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly Planting planting = new();
    readonly string path = Directory.CreateTempSubdirectory("data-").FullName;

    [Theory]
    [MemberData(nameof(Planting.replaceable), MemberType = typeof(Planting))]
    public void WhatIsPlantedAsTheLockOrTheProbeIsNeitherFollowedNorWaitedOn(Planted kind)
    {
        foreach (string name in (string[])[".lock", ".probe"])
        {
            planting.Plant(kind, Path.Combine(path, name));

            using (var folder = new DataFolder("Tobrin", path))
                Assert.Equal(name == ".lock" ? 1 : 0, folder.warnings.Count);

            Assert.True(RegularFile.Is(Path.Combine(path, ".lock")));
            Assert.False(Path.Exists(Path.Combine(path, ".probe")));
            planting.AssertUnharmed();
        }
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
