/*
 * Checks that a save which cannot be loaded is never lost: a new game starts, and the old file is
 * kept under another name before the first save takes its place. Most tests put bytes or an
 * obstacle where the save belongs through RestartOn or KillAndRestart, then step a frame, in which
 * the game saves. They then look at the log, the files and the mails sent. The broken files are
 * put together from descriptions of types and lists of entities, with WithComponent, WithBuffer
 * and Chain for the common shapes.
 */
using QuillonTools.ECSGame;
using static QuillonTools.Tests.ECSGame.Farm;
using static SaveBytes;

namespace QuillonTools.Tests.ECSGame;

public class BrokenSaveTests
{
    /// <summary>
    /// The leading 0 is the number of the type in the save's component list; hay and season follow
    /// as its values.
    /// </summary>
    static readonly byte[] soundBarn = Bytes(0, 25.0, "summer");

    /// <summary>Each file under the text that the log must give for it.</summary>
    static readonly Dictionary<string, byte[]> brokenFiles = new()
    {
        ["componentType Gone does not exist in current version"] = SaveWith(
            components: List(barn, Struct("Gone")),
            entities: List(EntityOf(soundBarn, Bytes(1)))
        ),
        [$"componentType {Prefix}Crop does not exist"] = WithComponent(crop, 1, true),
        ["Barn fileds count changed (2 in curr version, 1 in save)"] = WithComponent(
            Struct(Prefix + "Barn", "System.Double hay"),
            1.0
        ),
        [$"field hay does not exist in component {Prefix}Barn"] = WithComponent(
            Struct(Prefix + "Barn", "System.Double straw", Prefix + "Season season"),
            1.0,
            "summer"
        ),
        ["is no System.Double"] = WithComponent(
            Struct(Prefix + "Barn", "System.Single hay", Prefix + "Season season"),
            1f,
            "summer"
        ),
        ["spring is no"] = WithComponent(barn, 1.0, "spring"),
        ["1 is no"] = WithComponent(barn, 1.0, "1"),
        ["buffer Gone does not exist in current version"] = WithBuffer(Struct("Gone"), List()),
        ["field ripe does not exist"] = WithBuffer(Struct(Prefix + "Crop", "System.Int32 height"), List(1)),
        ["does not describe its type System.Int16"] = WithComponent(Struct("A", "System.Int16 a"), 0),
        ["no type number 2"] = SaveWith(entities: List(EntityOf(Bytes(2)))),
        ["no type number -1"] = SaveWith(entities: List(EntityOf(Bytes(-1)))),

        ["negative length"] = WithBuffer(crop, Bytes(-1)),
        ["end of the stream"] = SaveWith(entities: Bytes(int.MaxValue, EntityOf(soundBarn))),
        ["beyond the end"] = SaveWith(components: List(new byte[] { 255, 255, 255, 255, 7 })),
        ["overlong name"] = SaveWith(structs: List(Struct(new string('x', 100_000)))),
        ["too large"] = Bytes(save, new byte[9 << 20]),
        ["too many values"] = WithBuffer(Struct(Prefix + "Crop"), Bytes(int.MaxValue)),
        ["holds too many"] = SaveWith(
            components: List(Struct("Bomb", "S0 a")),
            structs: List([.. Chain(30, next => [$"{next} a", $"{next} b", $"{next} c"])]),
            entities: List(EntityOf(Bytes(0)))
        ),
        ["contains itself"] = SaveWith(structs: List(vector, Struct("A", "B b"), Struct("B", "A a"))),
        ["nested too deeply"] = SaveWith(structs: List([.. Chain(50_000, next => [$"{next} a"]).Reverse()])),
        ["Cow twice"] = SaveWith(components: List(barn, cow, cow)),
        ["Barn twice"] = SaveWith(entities: List(EntityOf(soundBarn, soundBarn))),
        ["x twice"] = SaveWith(structs: List(Struct(Point, "System.Single x", "System.Single x"))),
        ["summer twice"] = SaveWith(enums: List(Enumeration(Prefix + "Season", "summer", "summer"))),

        ["its 0 entities"] = SaveWith(entities: List()),
        ["its 2 entities"] = SaveWith(entities: List(EntityOf(soundBarn), EntityOf(soundBarn))),
        ["hay is finite"] = WithComponent(barn, double.NaN, "summer"),
    };

    /// <summary>
    /// Each key is both the name of a row and the text sought in the log, so it must be unique and
    /// match the message. Some of these files are small but describe something huge: under "holds
    /// too many", 30 structs with three fields each of the next would unfold to 3 to the power of
    /// 29 innermost ones.
    /// </summary>
    public static TheoryData<string> faults => [.. brokenFiles.Keys];

    [Theory]
    [MemberData(nameof(faults))]
    public void ABrokenSaveIsLoggedAndKeptAndANewGameStarts(string fault)
    {
        using var host = Start();

        host.RestartOn(brokenFiles[fault]);

        // Looks at the first error only; later ones are allowed.
        Assert.Contains(fault, host.TakeErrors()[0]);
        AssertNewGameBeside(host, brokenFiles[fault]);
    }

    [Fact]
    public void ASaveCutOffAtAnyLengthIsBroken()
    {
        using var host = Start();
        // Runs from the empty file to the one lacking just its last byte. The whole save is left
        // out, as it would load.
        for (int length = 0; length < save.Length; length++)
        {
            // RestartOn also deletes the file kept in the round before, so each round finds the
            // plain name SaveWorld.broken.dat free.
            host.RestartOn(save[..length]);

            Assert.NotEmpty(host.TakeErrors());
            AssertNewGameBeside(host, save[..length]);
        }
    }

    [Fact]
    public void ForeignFilesFailSilentlyAndNoneDisplacesAnEarlierOne()
    {
        using var host = Start();
        host.RestartOn(Bytes(1, 2));
        // Uses Restart because RestartOn would delete the first kept file, which this test needs
        // to stay.
        host.Restart(() => File.WriteAllBytes(Serialization.path, Bytes(1, 3)));
        host.Restart();

        Assert.Equal(Bytes(1, 2), host.ReadFile("SaveWorld.broken.dat"));
        // The plain name was taken by then, so the second file got a number.
        Assert.Equal(Bytes(1, 3), host.ReadFile("SaveWorld.broken.2.dat"));
        // The last restart found a proper save, the one written after the second foreign file was
        // moved aside.
        Assert.False(GameRoot.instance.firstLaunch);
    }

    [Theory]
    [InlineData(BuildModeType.Release, 1)]
    [InlineData(BuildModeType.Test, 0)]
    public void AReleaseBuildMailsTheBrokenFileButNotAForeignOne(BuildModeType mode, int mails)
    {
        using var host = Start();
        host.UseBuildMode(mode);
        AllowMail(host);
        // A foreign file comes first, so the counts below cover both kinds: it may add neither an
        // error nor a mail.
        host.RestartOn(Bytes(1, 2));
        host.Frames(2);

        host.RestartOn(save[..^1]);
        host.Frames(2);

        Assert.Single(host.TakeErrors());
        Assert.Equal(mails, host.device.outbox.sent.Count);
        foreach (var (_, mail) in host.device.outbox.sent)
        {
            Assert.StartsWith("Broken save", mail.subject);
            // The body is the file in Base64, byte for byte as it was found, without its missing
            // end.
            Assert.Equal(save[..^1], Convert.FromBase64String(mail.body));
        }
    }

    [Fact]
    public void ASaveThatCannotBeOpenedIsKept()
    {
        using var host = Start();
        File.WriteAllBytes(Serialization.path, save);
        // Holds the save open with no sharing while the app starts, so the app cannot read it. The
        // file is free again before the frame that saves.
        using (new FileStream(Serialization.path, FileMode.Open, FileAccess.Read, FileShare.None))
            host.KillAndRestart();

        host.Frame();

        Assert.Equal(save, host.ReadFile("SaveWorld.broken.dat"));
    }

    [Fact]
    public void ASaveWhoseFolderWasOutOfReachAtTheStartIsKept()
    {
        using var host = Start();
        host.RestartOn(save);
        string folder = host.device.dataFolder;
        // The app starts while its folder is missing, so it cannot tell that there is a save.
        host.KillAndRestart(() => Directory.Move(folder, folder + ".away"));
        host.Frame();
        // This move would throw if the app had made the folder anew in the meantime.
        Directory.Move(folder + ".away", folder);
        Assert.StartsWith("The game is not saved", Assert.Single(host.TakeErrors()));

        // The first save that can work finds a file that was never loaded, and has to move it
        // aside before writing.
        GameRoot.instance.Save();

        Assert.Equal(save, host.ReadFile("SaveWorld.broken.dat"));
    }

    [Fact]
    public void NothingIsSavedUntilTheBrokenFileCouldBeMovedAside()
    {
        using var host = Start();
        string home = host.device.dataFolder;
        // Here the save could be replaced, but the longer name that it is to be kept under does not fit.
        string cramped = host.device.dataFolder = DeepestFolderHolding("SaveWorld.dat.tmp", home);
        host.RestartOn(Bytes(1, 2));

        // The frame and the pause each try to save, which accounts for the two errors.
        host.Frame();
        App.Pause(true);
        Assert.Equal(2, host.TakeErrors().Count(error => error.StartsWith("The game is not saved")));
        // Still under its own name and unchanged: as long as it cannot be kept elsewhere, it is
        // not replaced.
        Assert.Equal(Bytes(1, 2), host.ReadFile("SaveWorld.dat"));

        host.device.dataFolder = home;
        // Brings the file to where the longer name fits, so that the same running game can move it
        // aside and save.
        File.Move(Path.Combine(cramped, "SaveWorld.dat"), Serialization.path);
        host.Restart();
        Assert.Equal(Bytes(1, 2), host.ReadFile("SaveWorld.broken.dat"));
        // Not a first launch, so the new game was saved once the way was clear, and then loaded.
        Assert.False(GameRoot.instance.firstLaunch);
    }

    [Fact]
    public void AFolderInThePlaceOfTheSaveIsMovedAside()
    {
        using var host = Start();
        // Writing a note below SaveWorld.dat makes a folder of that name.
        host.KillAndRestart(() => host.device.WriteFile("SaveWorld.dat/note", "!"));

        host.Frame();

        // The folder was renamed as a whole, with its content.
        Assert.Equal("!"u8.ToArray(), host.ReadFile("SaveWorld.broken.dat/note"));
        Assert.True(Serialization.saveExists);
    }

    [Theory]
    [MemberData(nameof(Planting.replaceable), MemberType = typeof(Planting))]
    public void ALinkToASaveLoadsAndAnythingElseIsMovedAsideUnread(Planted kind)
    {
        using var host = Start();
        using var planting = new Planting();
        AllowMail(host);
        string planted = Path.Combine(host.device.dataFolder, "SaveWorld.dat");
        host.KillAndRestart(() =>
        {
            File.Delete(planted);
            // The victim holds a sound save, so a link to it can be loaded. The other kinds must
            // not be read as one.
            planting.Plant(kind, planted, save);
        });
        // Asks for a mail by hand, so that the branches below can tell whether the planted thing
        // was read for it.
        Serialization.SendSaveToDeveloper("from debug panel");

        host.Frames(2);

        string kept = Path.Combine(host.device.dataFolder, "SaveWorld.broken.dat");
        if (Planting.LeadsToTheVictim(kind))
        {
            Assert.False(GameRoot.instance.firstLaunch);
            Assert.Empty(host.TakeErrors());
            Assert.Equal(save, Convert.FromBase64String(Assert.Single(host.device.outbox.sent).mail.body));
            Assert.False(Path.Exists(kept));
        }
        else
        {
            Assert.True(GameRoot.instance.firstLaunch);
            Assert.Contains("SaveWorld.dat is not a regular file", Assert.Single(host.TakeErrors()));
            Assert.Empty(host.device.outbox.sent);
            // What was kept is still the planted thing and not a regular file made from it.
            Assert.True(Path.Exists(kept) && !RegularFile.IsItself(kept));
        }
        // The next save takes the place of the link: nothing is written through one.
        Assert.True(RegularFile.IsItself(Serialization.path));
        planting.AssertUnharmed();
    }

    [Fact]
    public void ABrokenSaveBehindALinkIsKeptAsTheLinkAndNeverMailed()
    {
        using var host = Start();
        using var planting = new Planting();
        // This is the setting under which a broken regular file is mailed, so the empty outbox
        // below is due to the link.
        host.UseBuildMode(BuildModeType.Release);
        AllowMail(host);
        host.KillAndRestart(() => planting.Plant(Planted.Link, Serialization.path, save[..^1]));

        host.Frames(2);

        Assert.Single(host.TakeErrors());
        Assert.True(Serialization.migrationFailing);
        Assert.Empty(host.device.outbox.sent);
        string kept = Path.Combine(host.device.dataFolder, "SaveWorld.broken.dat");
        // LinkTarget reads the link without following it: the link itself was renamed, and the
        // victim's bytes were not copied.
        Assert.Equal(planting.victim, new FileInfo(kept).LinkTarget);
        planting.AssertUnharmed();
    }

    [Fact]
    public void ADevelopmentBuildKeepsTheSaveItDidNotLoad()
    {
        // With loadOnAwakeInDebug off the save is left unread, and the first frame would replace
        // it with a new world.
        using var host = BareWorld.Start(() => new BareRoot { loadOnAwakeInDebug = false }, [.. types]);
        host.RestartOn(save);

        host.Frame();

        Assert.Equal(save, host.ReadFile("SaveWorld.skipped.dat"));
    }

    [Fact]
    public void StartsThatSkipLoadingKeepOneCopyTheFirst()
    {
        using var host = BareWorld.Start(() => new BareRoot { loadOnAwakeInDebug = false }, [.. types]);
        host.RestartOn(save);
        host.Frame();

        // Each round skips the save written by the round before. Those are not worth a copy, and
        // above all must not displace the first.
        for (int start = 0; start < 3; start++)
        {
            host.Restart();
            host.Frame();
        }

        string[] files = Directory.GetFiles(host.device.dataFolder, "SaveWorld*").Select(Path.GetFileName).ToArray()!;
        Assert.Equal(["SaveWorld.dat", "SaveWorld.skipped.dat"], files.Order());
        Assert.Equal(save, host.ReadFile("SaveWorld.skipped.dat"));
    }

    [Fact]
    public void AFolderAtTheDraftsNameNeitherStopsASaveNorIsTouched()
    {
        using var host = Start();
        host.RestartOn(save);
        ECSUtils.CreateEntity(new Cow());
        // Puts a folder where the save is drafted before it gets its final name, so the draft
        // cannot be written there.
        host.device.WriteFile("SaveWorld.dat.tmp/note", "mine");

        host.Frames(2);
        host.Restart();

        // One cow from the save and one added above: the changed world did reach the disk.
        Assert.Equal(2, ECSUtils.CountEntitiesWith<Cow>());
        Assert.Equal("mine"u8.ToArray(), host.ReadFile("SaveWorld.dat.tmp/note"));
    }

    [Fact]
    public void AWorldThatWouldNotLoadDoesNotReplaceTheSave()
    {
        using var host = Start();
        host.RestartOn(save);
        // NaN is refused on loading, as the "hay is finite" case shows, so a save of this world
        // could not be read back.
        ECSUtils.GetSingleEntity<Barn>().SetComponentData(new Barn { hay = double.NaN, season = Season.summer });

        host.Restart();

        Assert.StartsWith("The game is not saved", Assert.Single(host.TakeErrors()));
        // The restart loaded the earlier save with its 25, and the world with NaN was given up.
        Assert.Equal(25, ECSUtils.GetSingleComponentData<Barn>().hay);
    }

    [Fact]
    public void AStartUpThatFailedHalfWayNeverSaves()
    {
        // Rustler lets the first launch pass and throws on the one that loads the save.
        using var host = BareWorld.Start([.. types, typeof(Rustler)]);
        host.RestartOn(save);

        // A frame, a pause and a quit are three occasions on which a game would save.
        host.Frame();
        App.Pause(true);
        App.Quit();

        Assert.Contains("InvalidOperationException: caught in the act", host.TakeErrors());
        Assert.Equal(save, host.ReadFile("SaveWorld.dat"));
    }

    /// <summary>
    /// Writes the build info and the environment variables that mailing depends on. Their prefix is
    /// BareWorld's product name in capitals.
    /// </summary>
    static void AllowMail(HeadlessHost host)
    {
        host.device.WriteFile("settings/BuildInfo.json", """{ "readyToRelease": true }""");
        foreach (string name in new[] { "SMTP_HOST", "SMTP_ACCOUNT", "SMTP_PASSWORD", "MAIL_RECEIVER" })
            host.device.environment["BARE_" + name] = name;
    }

    /// <summary>
    /// Must be called right after the start, before any frame: it first checks the untouched new
    /// world, then steps the frame that moves the broken file aside and saves.
    /// </summary>
    static void AssertNewGameBeside(HeadlessHost host, byte[] broken)
    {
        Assert.True(Serialization.migrationFailing && GameRoot.instance.firstLaunch);
        // A new game has a single entity, a barn without hay. Anything left over from a partly
        // loaded save would add entities or hay.
        Assert.Equal(0, Assert.Single(EntityStore.active.entities.ToArray()).GetComponentData<Barn>().hay);
        host.Frame();
        Assert.True(broken.SequenceEqual(host.ReadFile("SaveWorld.broken.dat")));
        Assert.True(Serialization.saveExists);
    }

    /// <summary>A folder whose path leaves room for that name and at most one character more.</summary>
    static string DeepestFolderHolding(string name, string folder)
    {
        // Adds folders with names of 128 letters as long as they fit, and halves the length when
        // one does not: 64, 32 and so on to 1. When even one letter and its separator are too
        // much, at most one character is left. SaveWorld.broken.dat is three longer than
        // SaveWorld.dat.tmp, so it cannot fit.
        for (int length = 128; length > 0; )
        {
            string deeper = Path.Combine(folder, new string('d', length));
            try
            {
                // Tries the name as a folder and removes just that innermost one, so the deeper
                // folder stays for the next round.
                Directory.CreateDirectory(Path.Combine(deeper, name)).Delete();
                folder = deeper;
            }
            catch (PathTooLongException)
            {
                // Whole-number division turns 1 into 0, which ends the loop.
                length /= 2;
            }
        }
        return folder;
    }

    /// <summary>
    /// Describes one component type, which thereby gets number 0, and a single entity that holds it
    /// with these values.
    /// </summary>
    static byte[] WithComponent(byte[] description, params object[] values) =>
        SaveWith(components: List(description), entities: List(EntityOf(Bytes(0, Bytes(values)))));

    /// <summary>
    /// The entity also gets a sound barn, so the fault lies in the buffer alone. The items begin
    /// with their count, which is why Bytes(-1) stands for a negative length.
    /// </summary>
    static byte[] WithBuffer(byte[] description, byte[] items) =>
        SaveWith(buffers: List(description), entities: List(Bytes(List(soundBarn), List(Bytes(0, items)))));

    /// <summary>Structs S0, S1 and so on, each with fields of the next, down to one without fields.</summary>
    static IEnumerable<byte[]> Chain(int length, Func<string, string[]> fieldsOf) =>
        Enumerable.Range(0, length).Select(i => Struct($"S{i}", i + 1 < length ? fieldsOf($"S{i + 1}") : []));

    /// <summary>
    /// Fails in the middle of a start-up. The cows are removed before the throw, so a save of this
    /// half-changed world would lose them and differ from the file.
    /// </summary>
    sealed class Rustler : Controller
    {
        public override void OnInited()
        {
            // The host's first start has no save yet and must succeed, so that the test can
            // restart it on one.
            if (root.firstLaunch)
                return;
            ECSUtils.ForEachEntityWith<Cow>(ECSUtils.RemoveEntity);
            throw new InvalidOperationException("caught in the act");
        }
    }
}
