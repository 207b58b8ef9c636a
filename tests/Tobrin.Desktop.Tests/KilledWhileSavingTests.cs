/*
 * Checks that killing the game during a save never costs the player progress. A headless game
 * first produces a rich save; then each round launches the real program on it, kills it shortly
 * after the save files start to change, and loads what is left in another headless game. The save
 * carries over from round to round, so the money found may never fall.
 */
using System.Diagnostics;
using QuillonTools.ECSGame;
using QuillonTools.ECSGame.Player.Money;
using Tobrin.Content;
using Xunit.Abstractions;

namespace Tobrin.Desktop.Tests;

/// <summary>The shipped program, killed again and again on one data folder while it writes its save.</summary>
public class KilledWhileSavingTests(ITestOutputHelper output)
{
    const string SaveName = "SaveWorld.dat";
    const int Level = 7;

    [LinuxFact]
    public void TheNextStartAlwaysHasTheOldProgressOrTheNew()
    {
        using var desktop = new VirtualDesktop();
        string folder = Directory.CreateDirectory(Path.Combine(desktop.home, "Tobrin")).FullName;
        string save = Path.Combine(folder, SaveName);
        File.WriteAllBytes(save, SaveOfAGameUnderWay());
        double money = MoneyIn(save);

        var (old, replaced, midway) = (0, 0, 0);
        foreach (int round in Endurance.Rounds(brief: 4, full: 200))
        {
            // Odd rounds hit the save made on quitting, even ones the save of the first frame.
            // Seeding with the round number repeats the same random choices on each run.
            byte[] before = KillAtASave(desktop, save, onQuitting: round % 2 == 1, new Random(round));

            // A draft ends in .tmp and so does not match; any other leftover .dat file would.
            Assert.Equal([save], Directory.GetFiles(folder, "SaveWorld*.dat"));
            double now = MoneyIn(save);
            Assert.InRange(now, money, double.MaxValue);
            money = now;

            // Unchanged bytes mean that the kill came before the new save took the old one's
            // place.
            _ = File.ReadAllBytes(save).SequenceEqual(before) ? old++ : replaced++;
            midway += File.Exists(save + ".tmp") ? 1 : 0;
        }
        output.WriteLine($"{old} kills left the old save, {midway} of them a draft too, and {replaced} the new one");
        // Only a full run has enough kills to demand that some land in the middle of a save and
        // some after it.
        if (Endurance.isFull)
            Assert.True(midway > 0 && replaced > 0, "the kills missed the saves");
    }

    /// <summary>The game saves in its first frame, and again when it is told to quit.</summary>
    /// <returns>The save that was about to be replaced.</returns>
    static byte[] KillAtASave(VirtualDesktop desktop, string save, bool onQuitting, Random random)
    {
        byte[] before = File.ReadAllBytes(save);
        var game = desktop.Launch("Tobrin.Desktop");
        if (onQuitting)
        {
            // The save of the first frame must be over before the one on quitting can be the
            // target. It is read again after the pause, so that the comparison starts from the
            // latest file.
            game.WaitUntil(() => !File.ReadAllBytes(save).SequenceEqual(before));
            Thread.Sleep(random.Next(500));
            before = File.ReadAllBytes(save);
        }

        // From at once to some milliseconds, since disks differ by that much in how long a save takes.
        var delay = TimeSpan.FromMicroseconds(Math.Pow(10, 4 * random.NextDouble()));
        using var writing = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(Path.GetDirectoryName(save)!, SaveName + "*");
        watcher.Created += (_, _) => writing.Set();
        watcher.Changed += (_, _) => writing.Set();
        // Watching starts before the signal to quit, so that the save it causes cannot go
        // unnoticed.
        watcher.EnableRaisingEvents = true;
        if (onQuitting)
            game.Send(UnixSignal.Terminate);

        Assert.True(writing.Wait(Eventually.patience), $"It did not save.\n{game}");
        // The delay is spread evenly over powers of ten, from 1 microsecond to 10 milliseconds; a
        // draw of 0.5 gives 100 microseconds. Sleeping is too coarse for that, hence the spinning.
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < delay; )
            Thread.SpinWait(10);
        // This signal cannot be caught, so the game gets no chance to finish or tidy up.
        game.Send(UnixSignal.Kill);
        game.WaitForExit();
        Assert.All(game.errors, line => Assert.StartsWith("Log: ", line));
        return before;
    }

    static byte[] SaveOfAGameUnderWay()
    {
        using var game = new HeadlessHost(TobrinApp.definition);
        game.Frames(2);
        // The tutorial is completed first, then level, money and riders are set, and 35 seconds of
        // play follow, so the save holds a game well under way.
        QuillonTools.ECSGame.Tutorial.TutorialController.instance.DebugCompleteAll();
        GameRoot.instance.Require<SkateLevelsController>().SetLocation(Level);
        PlayerMoneyController.instance.SetStartMoney(1e9);
        var riders = GameRoot.instance.Require<RidersController>();
        for (int i = 0; i < 20; i++)
            riders.Upgrade(riders.ridersCount);
        game.Run(35);
        // Quitting writes the save, which must be read before the host is disposed.
        App.Quit();
        return File.ReadAllBytes(Serialization.path);
    }

    /// <summary>Starts a game on a copy of the save, which must carry on where the first one was.</summary>
    static double MoneyIn(string save)
    {
        var device = new HeadlessDevice();
        // The copy must be in place before the host starts the game. Working on a copy also keeps
        // this check from altering the save under test.
        File.Copy(save, Path.Combine(device.dataFolder, SaveName));
        using var game = new HeadlessHost(TobrinApp.definition, device);
        // A frame of zero length lets the game load without time passing in which the money could
        // change.
        game.Frame(0);
        Assert.Equal(Level, GameRoot.instance.Require<SkateLevelsController>().currLocationInd);
        return PlayerMoneyController.GetData().amount;
    }
}
