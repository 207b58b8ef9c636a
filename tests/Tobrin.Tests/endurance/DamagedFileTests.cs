/*
 * Proves that the game survives a bad file in its data folder: it either plays on or refuses the
 * file without losing anything. The constructor plays and saves a sound game and keeps the bytes
 * of its whole folder in memory. StartWith puts those files back with one of them swapped and
 * restarts the game, so that damage does not pile up from trial to trial. StartOnSave and
 * StartOnTextFile then play under a Watchdog and quit. The tests with many rounds wrap their
 * trials in Try, which gathers failures in a shared list, and must end with Report, which alone
 * turns that list into a failed test.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using QuillonTools.DebugTools;
using QuillonTools.ECSGame.Player.Money;
using QuillonTools.ECSGame.Upgradable;
using Xunit.Abstractions;

namespace Tobrin.Tests;

/// <summary>Starts the shipped game on files that were damaged at random, or hold values that make no sense.</summary>
public sealed class DamagedFileTests : IDisposable
{
    /// <summary>
    /// JSON literals that Damages puts in place of sound values. A number takes the seven numbers
    /// and null, a string the empty string and null, an object or a list only null.
    /// </summary>
    static readonly string[] absurdJson =
    [
        "0",
        "-1",
        "1e-30",
        "0.5",
        "2147483647",
        "3e38",
        "-3e38",
        "null",
        "\"\"",
        "true",
    ];

    readonly HeadlessGame game = HeadlessGame.Start(mode: BuildModeType.Develop);
    readonly ITestOutputHelper output;
    /// <summary>
    /// The folder as the constructor saved it, by full path. StartOnSave adds a settings file,
    /// which stays for the later trials of the same test.
    /// </summary>
    readonly Dictionary<string, byte[]> soundFiles;
    readonly Progress soundProgress;
    readonly List<string> faults = [];
    /// <summary>
    /// Only reported, never asserted: saves that gave way to a new game, or starts on a text file
    /// that logged at least one error.
    /// </summary>
    int refused;

    /// <summary>A game well under way, with a pay-out and a multiplier running, so that a save holds every kind of record.</summary>
    public DamagedFileTests(ITestOutputHelper output)
    {
        this.output = output;
        game.frameTime = 0.1f;
        game.GiveMoney(6000);
        foreach (string purchase in (string[])["Ramp 0/Unlock", "Ramp 1/Unlock"])
            game.ClickWhenShown(purchase);
        var riders = GameRoot.instance.Require<RidersController>();
        Utils.Repeat(4, () => riders.Upgrade(riders.ridersCount));
        game.Run(12);
        // The multiplier must outlast the 2.5 that are still to run, or the save would hold none.
        PlayerMoneyController.instance.AddMultiplier(2, duration: 100);
        game.level.GiveWinMoney(1);
        game.Run(2.5f);
        GameRoot.instance.Save();
        // Taken with no frame run since the save, so that it describes what the file holds.
        soundProgress = Progress.Of(game);
        soundFiles = Directory
            .GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(each => each, File.ReadAllBytes);
    }

    string folder => game.device.dataFolder;
    string keptSave => Path.Combine(folder, "SaveWorld.broken.dat");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The round is the seed of both the damage and the player's moves, so a round named in a fault
    /// can be repeated alone. Rounds 0, 4, 8 and so on change values in a save that stays well
    /// formed; the others damage its bytes.
    /// </summary>
    [Fact]
    public void ADamagedSavePlaysOnOrIsKeptBesideANewGame()
    {
        string path = Serialization.path;
        foreach (int round in Endurance.Rounds(brief: 30, full: 20_000))
        {
            var random = new Random(round);
            byte[] damaged = round % 4 == 0 ? WithAbsurdValues(random) : WithDamagedBytes(soundFiles[path], random);
            Try($"round {round}", () => StartOnSave(damaged, random));
        }
        Report();
    }

    /// <summary>
    /// The value goes into all records that have a field of that name, boxed with the type written
    /// here. A name that no record has would leave the save sound, so these names must follow the
    /// saved fields.
    /// </summary>
    [Theory]
    [InlineData("amount", -1e30)]
    [InlineData("income", double.MaxValue)]
    [InlineData("multiplier", double.MaxValue)]
    [InlineData("multiplier", -1e30)]
    [InlineData("totalIncome", -1e30)]
    [InlineData("completedCount", int.MinValue)]
    public void AnAbsurdValueInASaveLeavesAGameThatCanBePlayedAndSaved(string field, object value) =>
        StartOnSave(
            EditedSave(fields =>
                fields.Where(each => each.name == field).ToList().ForEach(each => each.record[field] = value)
            ),
            new Random(1)
        );

    /// <summary>
    /// The larger of the two numbers must survive as the total, while the track holds no more than
    /// its limit. With 100,000 on the track and 5 counted the total stays 100,000; with one rider
    /// short of the limit and int.MaxValue counted, the track fills up and the total does not
    /// overflow.
    /// </summary>
    [Theory]
    [InlineData(100_000, 5)]
    [InlineData(RidersController.MostOnTrack - 1, int.MaxValue)]
    public void ACrowdThatNoParkCouldHoldIsKeptInTheQueue(int onTrack, int counted)
    {
        var riders = GameRoot.instance.Require<RidersController>();
        Utils.Repeat(onTrack - soundProgress.riders, riders.CreateEntity);
        riders.ridersCount.SetComponentData(new CountUpgradable { count = counted });
        Serialization.SaveWorld();

        // The argument is read before StartWith begins, which matters because StartWith deletes
        // this very file.
        StartWith(Serialization.path, File.ReadAllBytes(Serialization.path));
        new Watchdog(game).Run(2);
        Assert.Equal(
            (RidersController.MostOnTrack, Math.Max(onTrack, counted)),
            (game.riders.Count, Progress.Of(game).riders)
        );
    }

    [Fact]
    public void ADamagedBalancePreferencesOrSettingsFileNeverStopsTheGameNorHarmsTheSave()
    {
        // The list is complete before the first trial, while the game still runs on sound files,
        // because TextFiles reads the settings from the running game.
        var damages = TextFiles().SelectMany(file => Damages(file.path, file.text)).ToArray();
        // A fixed seed mixes the files, so that a brief run meets several of them and the same
        // ones next time.
        new Random(1).Shuffle(damages);
        foreach (int round in Endurance.Rounds(brief: 12, full: damages.Length))
        {
            var (path, what, bytes) = damages[round];
            Try($"{Path.GetFileName(path)}, {what}", () => StartOnTextFile(path, bytes, new Random(round)));
        }
        output.WriteLine($"{damages.Length} damages in all");
        Report();
    }

    /// <summary>
    /// The damage must be spelled just as Damages names it, a JSON path and a literal from
    /// absurdJson. Single throws when nothing matches, so a renamed setting shows up here.
    /// </summary>
    [Theory]
    [InlineData("SaveBalance.dat", "$.baseMoveSpeed = -3e38")]
    [InlineData("SaveBalance.dat", "$.Rider_IncomeForTrickTap = -3e38")]
    [InlineData("SaveBalance.dat", "$.heightOfRampTrick2 = 0.5")]
    [InlineData("DebugSettings.json", "$._timeSpeed = -1")]
    [InlineData("DataVersion.json", "$._versionInd = -1")]
    [InlineData("GameSettings.json", "$.riderMask.bits = -1")]
    [InlineData("SettingsModuleSettings.json", "$.window.template = null")]
    public void AnAbsurdSettingIsRefusedOrDoesNoHarm(string file, string damage)
    {
        var (path, text) = TextFiles().Single(each => each.path.EndsWith(file));
        StartOnTextFile(path, Damages(path, text).Single(each => each.what == damage).bytes, new Random(1));
    }

    void StartOnSave(byte[] damaged, Random random)
    {
        soundFiles[Path.Combine(folder, "settings", "BuildModeSettings.json")] =
            """{ "_mode": "Release" }"""u8.ToArray();
        StartWith(Serialization.path, damaged);
        // The sound save is of a game under way, so a first launch means that the damaged one was
        // not taken.
        bool isRefused = GameRoot.instance.firstLaunch;
        if (isRefused)
        {
            refused++;
            Assert.Contains(game.device.log, message => message.text.Contains(keptSave));
            Assert.Equal(damaged, File.ReadAllBytes(keptSave));
            game.TakeErrors();
        }

        // A save that was accepted may bring a negative amount with it; a new game has no such
        // excuse.
        var watchdog = new Watchdog(game) { allowsDebt = !isRefused };
        watchdog.Run(isRefused ? 0.5f : 25);
        if (!isRefused)
        {
            var player = new PatientPlayer(game, watchdog, random);
            player.PlayOn();
            game.level.DoWin();
            player.PlayOn();
        }
        Assert.True(game.level.isPlaying);

        // A world that the next start would refuse is not saved, and says so.
        App.Quit();
        // Checking after the quit brings what happens on the way out into the trial as well.
        watchdog.Check();
    }

    void StartOnTextFile(string path, byte[] damaged, Random random)
    {
        StartWith(path, damaged);
        Assert.False(GameRoot.instance.firstLaunch);
        refused += game.device.log.Exists(message => message.isError) ? 1 : 0;

        // Any number can be typed on the Config tab, so the balance file is taken at its word.
        bool isTuning = path == ConfigExportImport.path;
        // Both allowances are for the balance alone: under a damaged settings or preferences file,
        // debt or a standstill still counts as a failure.
        var watchdog = new Watchdog(game) { allowsDebt = isTuning, allowsStandstill = isTuning };
        // Settings are read at their first use, and only these lines may come of it.
        watchdog.expectedErrors.AddRange(["The balance file ", "The settings file ", "The preferences file "]);
        if (Path.GetFileName(path).StartsWith("DebugPerformance"))
            watchdog.expectedErrors.AddRange(["excedes budget", "CPU budget exceeded"]);
        var player = new PatientPlayer(game, watchdog, random);
        watchdog.Run(3);
        // A mask that leaves out the riders does as it says: the park runs, and takes no taps.
        if (GameSettings.instance.riderMask.Contains(Layers.Rider))
            Tour(watchdog, player, random);
        App.Quit();
        watchdog.Check();

        // With the damaged file gone, the save written during the trial must load and hold at
        // least the riders it began with. There may be more, since the tour buys things. Debt run
        // up under a damaged balance stays in that save, hence the allowance below.
        File.Delete(path);
        game.KillAndRestart();
        game.Frame();
        Assert.False(GameRoot.instance.firstLaunch);
        Assert.InRange(Progress.Of(game).riders, soundProgress.riders, int.MaxValue);
        new PatientPlayer(game, new Watchdog(game) { allowsDebt = isTuning }, random).PlayOn();
    }

    /// <summary>Tricks, purchases, the windows and a pause: whatever reads a setting or the balance.</summary>
    void Tour(Watchdog watchdog, PatientPlayer player, Random random)
    {
        player.PlayOn();
        GameTime.Pause();
        GameTime.Unpause();
        foreach (var control in game.Controls().Where(each => !each.path.StartsWith("Debug")))
        {
            // The controls were listed before the first press, and an earlier press may have
            // hidden this one since.
            if (!control.activeInHierarchy)
                continue;
            game.Press(control);
            watchdog.Run(0.4f);
            if (game.IsShown("SettingsWindow"))
                game.Press(game.Find("SettingsWindow/Share"));
            if (game.IsShown("SkinsWindow/Buy"))
                game.Press(game.Find("SkinsWindow/Buy"));
            if (Windows.anyShown)
                player.PlayOn();
        }
        game.level.DoWin();
        player.PlayOn();
        // One random number scales both axes, so the drag ends on the screen's diagonal: 0.25
        // gives a quarter of the width and of the height.
        game.Drag(Screen.size / 2, Screen.size * random.NextSingle());
        watchdog.Run(25);
    }

    void StartWith(string path, byte[] content)
    {
        // Cleared first, because the callers search the log for what this start alone has written.
        game.device.log.Clear();
        game.KillAndRestart(() =>
        {
            // Only files go. The subfolders must stay, as File.WriteAllBytes does not create them.
            foreach (string file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
                File.Delete(file);
            foreach (var (file, sound) in soundFiles)
                File.WriteAllBytes(file, sound);
            // Written last, so that it replaces the sound file of the same path.
            File.WriteAllBytes(path, content);
        });
        game.Frames(2);
    }

    void Try(string damage, Action trial)
    {
        if (Record.Exception(trial) is { } failure)
            faults.Add($"{damage}: {failure.Message}");
        // Errors left by this trial must not be blamed on the next.
        game.TakeErrors();
    }

    void Report()
    {
        output.WriteLine($"{refused} refused at the start");
        Assert.True(faults is [], string.Join('\n', faults.Take(20)));
    }

    /// <summary>
    /// One time in ten the file is cut, perhaps to nothing; three in ten it is changed anywhere;
    /// six in ten only in its last quarter, from byte 750 of 1000.
    /// </summary>
    static byte[] WithDamagedBytes(byte[] sound, Random random) =>
        random.Next(10) switch
        {
            0 => sound[..random.Next(sound.Length)],
            < 4 => SaveBytes.Mutate(sound, random, from: 0),
            // The values come last, after the names, of which hardly any survives a change.
            _ => SaveBytes.Mutate(sound, random, from: sound.Length * 3 / 4),
        };

    /// <summary>
    /// Changes one to five fields. GetItems may pick the same field twice, and a flag flipped twice
    /// is sound again.
    /// </summary>
    byte[] WithAbsurdValues(Random random) =>
        EditedSave(fields =>
        {
            foreach (var (record, name) in random.GetItems(fields, random.Next(1, 6)))
                record[name] = random.GetItems(AbsurdValuesLike(record[name]), 1)[0];
        });

    /// <summary>
    /// Keeps the type of the value, so that the save can still be written and read. Strings, nulls
    /// and nested records come back unchanged; the fields inside nested records are offered to the
    /// edit on their own.
    /// </summary>
    static object?[] AbsurdValuesLike(object? sound) =>
        sound switch
        {
            bool flag => [!flag],
            int => [-1, 0, 40, 9999, int.MinValue, int.MaxValue],
            long => [0L, long.MinValue, long.MaxValue],
            float => [0f, -1f, 30f, 1e9f, float.NaN, float.PositiveInfinity, float.MinValue, float.MaxValue],
            double => [0d, -1d, 1e30, -1e30, double.NaN, double.MinValue, double.MaxValue],
            _ => [sound],
        };

    byte[] EditedSave(Action<(Dictionary<string, object?> record, string name)[]> edit)
    {
        string path = Serialization.path;
        // Starts from the sound save again, as the file may still hold the previous edit.
        File.WriteAllBytes(path, soundFiles[path]);
        var world = UnversionedWorldData.LoadVersionIndependant(path)!;
        var records = world
            .entities.SelectMany(entity =>
                entity.components.Values.Concat(entity.buffers.Values.SelectMany(items => items))
            )
            .SelectMany(record => record.Values.OfType<Dictionary<string, object?>>().Append(record));

        // The pairs point at the dictionaries inside the loaded world, so what the edit writes
        // there is what gets saved. Nested records are reached one level deep.
        edit([.. records.SelectMany(record => record.Keys.Select(name => (record, name)))]);
        world.SaveVersionIndependant(path);
        return File.ReadAllBytes(path);
    }

    /// <summary>Each with all its values as they are shipped.</summary>
    List<(string path, string text)> TextFiles()
    {
        const string Preferences = """{"defaultFPSSet":{"int":60},"ShownInDebug":{"int":1},"level_count":{"int":1}}""";
        // The static property is looked up on the generic base, since reflection does not find
        // inherited statics on the derived type by default.
        var settings =
            from type in App.definition.types
            let shared = type.BaseType
            where shared is { IsGenericType: true } && shared.GetGenericTypeDefinition() == typeof(SettingsScriptable<>)
            let instance = shared.GetProperty("instance")!.GetValue(null)
            where instance is not null
            select (Path.Combine(folder, SettingsFiles.Folder, type.Name + ".json"), FieldJson.Write(instance));
        return
        [
            (ConfigExportImport.path, ConfigExportImport.Export()),
            (Path.Combine(folder, Prefs.FileName), Preferences),
            .. settings,
        ];
    }

    /// <summary>Every value in turn swapped for each absurd one, and some damage to the bytes.</summary>
    static IEnumerable<(string path, string what, byte[] bytes)> Damages(string path, string text)
    {
        // A text may hold several JSON documents, one to a line; lines that do not open with a
        // brace are not swapped.
        foreach (string line in text.Split('\n').Where(line => line.StartsWith('{')))
        foreach (string where in Values(JsonNode.Parse(line)!).Select(value => value.GetPath()))
        foreach (string absurd in absurdJson)
        {
            // Parsed afresh for each swap, because ReplaceWith changes the tree; the value is then
            // found again by its path.
            var json = JsonNode.Parse(line)!;
            var value = Values(json).First(value => value.GetPath() == where);
            // A value of the wrong kind is refused before it can matter, so one such is enough.
            if (absurd != "null" && KindOf(JsonNode.Parse(absurd)!) != KindOf(value))
                continue;
            // Parsing "null" gives a null reference, which ReplaceWith writes as a JSON null.
            // KindOf could not take it, so the test above looks for "null" first.
            value.ReplaceWith(JsonNode.Parse(absurd));
            yield return (path, $"{where} = {absurd}", Encoding.UTF8.GetBytes(text.Replace(line, json.ToJsonString())));
        }

        // Padding leaves even a tiny text 32 bytes to damage. The number of damages grows with the
        // size: 4 for 32 bytes, 53 for 1000.
        byte[] sound = Encoding.UTF8.GetBytes(text.PadRight(32));
        for (int seed = 0; seed < 3 + sound.Length / 20; seed++)
            yield return (path, $"bytes {seed}", SaveBytes.Mutate(sound, new Random(seed), from: 0));
        yield return (path, "cut off", sound[..(text.Length / 2)]);
    }

    /// <summary>
    /// JSON has separate kinds for true and false; as one kind, a false can be swapped for true.
    /// </summary>
    static JsonValueKind KindOf(JsonNode node) =>
        node.GetValueKind() is JsonValueKind.False ? JsonValueKind.True : node.GetValueKind();

    /// <summary>
    /// Lists a value before those inside it, without nulls and without the root, which has no
    /// parent to be replaced in. Two items stand for a whole list: {"a":{"b":1},"c":[5,6,7]} gives
    /// a, a.b, c, c[0] and c[1].
    /// </summary>
    static IEnumerable<JsonNode> Values(JsonNode node)
    {
        IEnumerable<JsonNode?> children = node switch
        {
            JsonObject record => record.Select(member => member.Value),
            JsonArray list => list.Take(2),
            _ => [],
        };
        return children.OfType<JsonNode>().SelectMany(child => Values(child).Prepend(child));
    }
}
