/*
 * Checks how balance values travel between the live config components and the text file or
 * clipboard handled by ConfigExportImport. A ServiceRig builds a scene with two small configs
 * whose prices start at 1, and a test then saves, pastes, loads or restarts the host and compares
 * both prices. Restarting matters because a saved file is applied during the start, while Load
 * applies it on demand. Since the configs are reached through their static instances, the rig must
 * be running before prices are read or set.
 */
using QuillonTools.DebugTools;
using QuillonTools.ECSGame.Locations;

namespace QuillonTools.Tests;

public class BalanceFileTests
{
    /// <summary>
    /// The exact saved form: name and colon, one line of JSON, then a blank line, with LF endings.
    /// Apples stands first here although the scene lists Pears first, so the order of the blocks
    /// does not follow the scene.
    /// </summary>
    const string Tuned = "Apples:\n{\"price\":2.5}\n\nPears:\n{\"price\":3.5}\n\n";

    /// <summary>
    /// Looks the instances up at each read, so that after a restart it shows the newly built
    /// configs and not the ones from before.
    /// </summary>
    static (float, float) prices => (Apples.instance.price, Pears.instance.price);

    static ServiceRig Start(bool isPlaying = true) =>
        new(scene: () => [new SceneObject("Configs").With(new Pears(), new Apples())], isPlaying: isPlaying);

    [Fact]
    public void ASavedFileAppliesAtTheNextStartExceptInARelease()
    {
        using var rig = Start();
        (Apples.instance.price, Pears.instance.price) = (2.5f, 3.5f);
        // A config marked with ILocationBalanceSettings stays out of the file: the bytes compared
        // below have no block for it.
        ServiceRig.Spawn(new Local());
        ConfigExportImport.Save();
        Assert.Equal(Tuned.Select(c => (byte)c), File.ReadAllBytes(ConfigExportImport.path));

        rig.host.Restart();
        Assert.Equal((2.5f, 3.5f), prices);

        // Release mode only switches off the automatic import at the start. The file is still
        // there, and the explicit Load below applies it.
        rig.host.Restart(() => rig.Override("BuildModeSettings", """{"_mode":"Release"}"""));
        Assert.Equal((1, 1), prices);
        ConfigExportImport.Load();
        Assert.Equal((2.5f, 3.5f), prices);
    }

    /// <summary>
    /// The first case labels its blocks the wrong way round, yet the first block still goes to
    /// Apples, and the surplus third is ignored. The second has CRLF endings and no blank line at
    /// the end.
    /// </summary>
    [Theory]
    [InlineData("Pears:\n{\"price\":2.5}\n\nApples:\n{\"price\":3.5}\n\nSurplus:\n{}\n\n")]
    [InlineData("Apples:\r\n{\"price\":2.5}\r\n\r\nPears:\r\n{\"price\":3.5}")]
    public void BlocksApplyByPositionWhateverTheirNamesAndLineEnds(string text)
    {
        using var rig = Start();
        rig.device.clipboard = text;

        ConfigExportImport.Paste();

        Assert.Equal((2.5f, 3.5f), prices);
    }

    [Fact]
    public void AnImportStopsAtAMissingBlock()
    {
        using var rig = Start();

        Assert.Throws<ArgumentOutOfRangeException>(() => ConfigExportImport.Import("Apples:\n{\"price\":2.5}\n\n"));

        // Nothing is rolled back: Apples keeps the 2.5 applied before the missing second block
        // made the import throw.
        Assert.Equal((2.5f, 1), prices);
    }

    [Theory]
    [InlineData("Apples:\n{\"price\":oops}\n\nPears:\n{}\n\n")]
    [InlineData("\n\n\n")]
    [InlineData(":\n\n\n")]
    public void ABadFileIsLoggedAndTheGameStarts(string text)
    {
        using var rig = Start();

        rig.host.Restart(() => rig.device.WriteFile("SaveBalance.dat", text));

        Assert.Contains("SaveBalance.dat", Assert.Single(rig.host.TakeErrors()));
        Assert.Equal((1, 1), prices);
    }

    [Theory]
    [MemberData(nameof(Planting.kinds), MemberType = typeof(Planting))]
    public void ALinkToAFileAppliesAndAnythingElseIsNamedAtTheStartAndOnLoad(Planted kind)
    {
        using var rig = Start();
        using var planting = new Planting();

        rig.host.Restart(() => planting.Plant(kind, ConfigExportImport.path, Tuned));

        if (Planting.LeadsToTheVictim(kind) || Planting.LeadsNowhere(kind))
        {
            Assert.Empty(rig.host.TakeErrors());
            Assert.Equal(Planting.LeadsToTheVictim(kind) ? (2.5f, 3.5f) : (1, 1), prices);
            (Apples.instance.price, Pears.instance.price) = (1, 1);
            ConfigExportImport.Load();
            Assert.Equal(Planting.LeadsToTheVictim(kind) ? (2.5f, 3.5f) : (1, 1), prices);
        }
        else
        {
            // Each class of config reads the file for itself.
            var errors = rig.host.TakeErrors();
            Assert.Equal(2, errors.Count);
            Assert.All(errors, error => Assert.Contains("SaveBalance.dat is not a regular file", error));
            Assert.Contains("SaveBalance.dat", Assert.Throws<IOException>(ConfigExportImport.Load).Message);
            Assert.Equal((1, 1), prices);
        }
        planting.AssertUnharmed();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RequestFlagsAreServedInOrderOnlyWhileNotPlaying(bool isPlaying)
    {
        using var rig = Start(isPlaying);
        rig.device.WriteFile("SaveBalance.dat", Tuned);
        var requests = new ConfigExportImport
        {
            load = true,
            copy = true,
            clear = true,
        };
        ServiceRig.Spawn(requests);

        rig.host.Frame();

        // A clipboard equal to Tuned shows that load ran before copy, as the untouched configs
        // would have been copied with price 1. It also shows that clear came after load, since it
        // removes the file that load needs. While playing, the file and the load flag are left as
        // they were.
        Assert.Equal(isPlaying ? "" : Tuned, rig.device.clipboard);
        Assert.Equal((isPlaying, isPlaying), (ConfigExportImport.saveExists, requests.load));
    }

    sealed class Apples : BalanceSettings<Apples>
    {
        public float price = 1;
    }

    sealed class Pears : BalanceSettings<Pears>
    {
        public float price = 1;
    }

    sealed class Local : BalanceSettings<Local>, ILocationBalanceSettings;
}
