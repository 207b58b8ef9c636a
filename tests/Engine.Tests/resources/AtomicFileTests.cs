namespace Engine.Tests;

public sealed class AtomicFileTests : IDisposable
{
    readonly Planting planting = new();
    readonly string path = Path.Combine(Directory.CreateTempSubdirectory("atomic-").FullName, "file");

    [Theory]
    [MemberData(nameof(Planting.replaceable), MemberType = typeof(Planting))]
    public void WhatStandsAtTheFileOrItsDraftIsReplacedNotWrittenThrough(Planted kind)
    {
        foreach (string planted in (string[])[path, path + ".tmp"])
        {
            planting.Plant(kind, planted);

            AtomicFile.Write(path, "new");

            Assert.True(RegularFile.Is(path));
            Assert.Equal("new", File.ReadAllText(path));
            Assert.False(Path.Exists(path + ".tmp"));
            planting.AssertUnharmed();
            File.Delete(path);
        }
    }

    public void Dispose()
    {
        planting.Dispose();
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }
}
