/*
 * Damages a real save in one way at a time and checks that the game either runs on it or sets it
 * aside in a separate file. Damages is a lazy iterator that alters the shared world in place, so
 * the test body must write the save while the iterator is paused at a yield. Each round restarts
 * twice: once on the damaged save, and once on what the game itself saved after some play. Faults
 * are gathered and reported together.
 */
using QuillonTools.ECSGame.Player.Money;

namespace Tobrin.Tests;

public class DamagedSaveTests
{
    [Fact]
    public void WhateverIsMissingDoubledOrAbsurdInASaveTheGameRunsOnItOrSetsItAside()
    {
        using var game = HeadlessGame.Start();
        PlayerMoneyController.instance.AddMultiplier(2, duration: 100);
        game.level.GiveWinMoney(1);
        game.Run(2.5f);
        GameRoot.instance.Save();
        var world = UnversionedWorldData.LoadVersionIndependant(Serialization.path)!;
        string kept = Path.Combine(game.device.dataFolder, "SaveWorld.broken.dat");
        // Long frames make the eight frames of play below cover 2.4 s of game time.
        game.frameTime = 0.3f;

        List<string> faults = [];
        foreach (string damage in Damages(world))
        {
            File.Delete(kept);
            game.KillAndRestart(() => world.SaveVersionIndependant(Serialization.path));
            game.Frames(2);
            // A first launch here means that the save was rejected. Errors from that are expected
            // and are cleared, so that only later ones count.
            bool isBroken = GameRoot.instance.firstLaunch;
            if (isBroken)
                game.TakeErrors();
            game.Frames(8);

            // What loaded once must load again after some play.
            game.Restart();
            game.Frames(2);
            // Errors left by now come from loading accepted data, from play or from the second
            // load. Without any, the kept file must exist exactly when the save was rejected.
            if (game.TakeErrors() is [var error, ..])
                faults.Add($"{damage}: {error}");
            else if (isBroken != File.Exists(kept))
                faults.Add($"{damage}: not kept");
        }
        Assert.True(faults is [], string.Join('\n', faults));
    }

    /// <summary>Names each damage while the world has it, and undoes it before the next.</summary>
    static IEnumerable<string> Damages(UnversionedWorldData world)
    {
        // One entity stands for all with the same component names. The list is a copy because the
        // loop adds to world.entities.
        foreach (var entity in world.entities.DistinctBy(each => string.Concat(each.components.Keys)).ToList())
        {
            string owner = entity.components.Keys.First();
            world.entities.Add(entity);
            yield return $"{owner} twice";
            world.entities.RemoveLast();

            // Only the first item of a buffer is damaged, so each buffer needs at least one.
            var damages = Omissions(entity.components)
                .Concat(Omissions(entity.buffers))
                .Concat(entity.components.Values.SelectMany(Absurdities))
                .Concat(entity.buffers.Values.SelectMany(items => Absurdities(items[0])));
            foreach (string damage in damages)
                yield return $"{owner}, {damage}";
        }
    }

    static IEnumerable<string> Omissions<T>(Dictionary<string, T> records)
    {
        foreach (var (name, record) in records.ToList())
        {
            // The record returns only when the caller asks for the next damage. The loop runs over
            // a copy, since it removes and adds entries.
            records.Remove(name);
            yield return $"no {name}";
            records[name] = record;
        }
    }

    static IEnumerable<string> Absurdities(Dictionary<string, object?> fields)
    {
        foreach (var (name, sound) in fields.ToList())
        {
            // Replacements keep the type of the sound value. Anything but these four types, null
            // included, gets none.
            object[] values = sound switch
            {
                int => [-1, int.MinValue, int.MaxValue],
                long => [long.MinValue, long.MaxValue],
                float => [float.NaN, float.MinValue, float.MaxValue],
                double => [double.NaN, -1e30, 1e30],
                _ => [],
            };
            foreach (object value in values)
            {
                fields[name] = value;
                yield return $"{name} = {value}";
            }
            fields[name] = sound;
        }
    }
}
