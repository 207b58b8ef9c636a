using QuillonTools.ECSGame;
using static QuillonTools.Tests.ECSGame.Farm;

namespace QuillonTools.Tests.ECSGame;

/// <summary>A save that the next start would refuse never takes the place of one that it would load.</summary>
public class SaveBoundsTests
{
    [Fact]
    public void AWorldOneValueBeyondWhatALoadTakesIsNotSavedAndTheLastSaveStillLoads()
    {
        using var host = Start();
        for (int i = 0; i < 12; i++)
            ECSUtils.CreateEntity(new Cow { tag = i });
        // The barn counts 4 values: its entity, the component and its two fields. A cow counts 8, with its vector.
        SaveLimits.values = 4 + 12 * 8;
        GameRoot.instance.Save();
        Assert.Empty(host.TakeErrors());
        Assert.NotNull(UnversionedWorldData.LoadVersionIndependant(Serialization.path));
        byte[] atTheBound = host.ReadFile("SaveWorld.dat");

        ECSUtils.CreateEntity();
        host.Restart();

        Assert.Contains("too many values, above 100", Assert.Single(host.TakeErrors()));
        Assert.False(GameRoot.instance.firstLaunch);
        Assert.Equal(12, ECSUtils.CountEntitiesWith<Cow>());
        Assert.Equal(atTheBound, host.ReadFile("SaveWorld.dat"));
    }

    [Fact]
    public void AFileOneEntityBeyondTheSizeThatALoadTakesIsNotWritten()
    {
        using var host = Start();
        string path = Path.Combine(host.device.dataFolder, "Signs.dat");
        // Each sign takes 526 bytes for 3 values, so the size is reached long before the number of values.
        string word = new('w', SaveLimits.NameLength);
        var sign = new UnversionedEntity { components = { ["Sign"] = new() { ["word"] = word } } };
        var signs = new UnversionedWorldData
        {
            meta =
            {
                components = [new() { fullName = "Sign", fields = [("Word", "word")] }],
                enums = [new() { fullName = "Word", values = [word] }],
            },
        };
        int fitting = (SaveLimits.FileBytes - signs.ToBytes().Length) / 526;
        signs.entities.AddRange(Enumerable.Repeat(sign, fitting));
        Assert.True(signs.SaveVersionIndependant(path));
        byte[] atTheBound = File.ReadAllBytes(path);

        signs.entities.Add(sign);

        Assert.Contains(
            "too large",
            Assert.Throws<InvalidDataException>(() => signs.SaveVersionIndependant(path)).Message
        );
        Assert.Equal(atTheBound, File.ReadAllBytes(path));
        Assert.Equal(fitting, UnversionedWorldData.LoadVersionIndependant(path)!.entities.Count);
    }
}
