/*
 * Checks the Config tab, which shows the members of config objects as editable rows and moves them
 * to and from a balance file or the clipboard. Edits typed into rows have to reach the live
 * config, the shop and, once saved, the next start of the game. One group of tests uses the game's
 * own upgrade prices through StartOnUpgrades. The other adds SampleConfig to the scene through
 * StartWithSample, so that row building and parsing can be checked against known members.
 */
using System.Text.RegularExpressions;
using QuillonTools.DebugTools;

namespace Tobrin.Tests;

public class ConfigPageTests
{
    const string Price = "Editors/Rider_BasePrice";

    static HeadlessGame StartOnUpgrades()
    {
        var game = PanelVerbs.StartOnTab("Config");
        game.Click("Configs/UpgradesTabButton");
        return game;
    }

    static string ShopPrice(HeadlessGame game) => game.TextOf("Upgrades/Riders/Price");

    [Fact]
    public void AnEditedPriceChangesTheShopAtOnceAndOnceSavedSurvivesARestart()
    {
        using var game = StartOnUpgrades();
        game.TypeInto(Price, "7");
        game.Frame();
        // A base price of 7 has to show as 14 in the shop. The same figure is looked for after the
        // restart, when it can come only from what was saved.
        Assert.Contains("14", ShopPrice(game));
        game.Click("Balance file/Save");

        game.Reopen();
        game.Frames(2);
        Assert.Contains("14", ShopPrice(game));

        game.OpenTab("Config");
        game.Click("Balance file/Delete");
        game.Reopen();
        // With the balance file deleted, the next start falls back to the built-in price of 30.
        Assert.Equal(30, UpgradesConfig.instance.Rider_BasePrice);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-1")]
    [InlineData("50000")]
    public void WhateverNumberTheRowsTakeComesBackFromTheBalanceFile(string number)
    {
        using var game = StartOnUpgrades();
        // The pattern matches digits directly after a colon and keeps the colon, so ":30" becomes
        // ":-1". Numbers after a bracket, comma or minus sign stay as they are.
        string tuning = Regex.Replace(ConfigExportImport.Export(), @"(?<=:)[\d.]+", number);
        ConfigExportImport.Import(tuning);
        game.Click("Balance file/Save");

        game.Reopen();
        // Compares the whole exported text, so one value that was clamped or rounded on the way
        // through the file would fail the test.
        Assert.Equal(tuning, ConfigExportImport.Export());
    }

    [Theory]
    [InlineData("Save", "Load")]
    [InlineData("Copy", "Paste")]
    public void AnImportShowsInTheRows(string export, string import)
    {
        using var game = StartOnUpgrades();
        game.Click($"Balance file/{export}");
        // The edit comes after the export, so the import has something to undo in both the row and
        // the config.
        game.TypeInto(Price, "7");
        game.Click($"Balance file/{import}");
        Assert.Equal(("30", 30), (game.Find<TextInput>(Price).text, UpgradesConfig.instance.Rider_BasePrice));
    }

    [Fact]
    public void TheRowsShowWhatChangedWhileTheTabWasHidden()
    {
        using var game = PanelVerbs.StartOnTab("Config");
        game.Click("Configs/GeneralTabButton");
        // The camera index is changed from another tab while the Config rows are hidden, so they
        // have to refresh when shown again.
        game.OpenTab("HC");
        game.Click("Debug panel/Next");

        game.OpenTab("Config");
        Assert.Equal(
            ("1", 1),
            (game.Find<TextInput>("Editors/CameraIndex").text, TobrinGeneralConfig.instance.CameraIndex)
        );
    }

    [Fact]
    public void RowsFollowTheMembersOfAConfig()
    {
        using var game = StartWithSample(out _);
        var titles = game.Find<ScrollView>("Editors/Sample")
            .content.children.Select(row => row.sceneObject.FindInChildren<Label>()!);

        // The leading number is the nesting depth, worked out from the left margin: 5 gives 0, 35
        // gives 1 and 65 gives 2. The property comes before the fields, lists get a row per
        // element, and the array gets just its count. The string, the vector, the non-serialized
        // field and the getter-only property have no row.
        Assert.Equal(
            [
                "0 scale",
                "0 count",
                "0 isHard",
                "0 mode = Test",
                "0 steps(2)",
                "1 steps[0]",
                "1 steps[1]",
                "0 tiers(1)",
                "1 0",
                "2 price",
                "0 best",
                "1 price",
                "0 fixedSteps(3)",
                "0 hidden",
            ],
            titles.Select(title => $"{(title.margin.left - 5) / 30} {title.text}")
        );
    }

    [Fact]
    public void RowsTakeWhatParsesAndIgnoreTheRest()
    {
        using var game = StartWithSample(out var sample);
        // Holds the list from before the edits, so the last assertion also shows that rows write
        // into that same list.
        var steps = sample.steps;
        foreach (
            var (row, text) in new[]
            {
                ("scale", "2,5"),
                ("scale", "lots"),
                ("count", "4"),
                ("count", "3.5"),
                ("steps[1]", "1e3"),
                ("steps[0]", "NaN"),
            }
        )
            game.TypeInto($"Sample/{row}", text);
        game.Click(game.Find<Toggle>("Sample/isHard"));

        Assert.Equal((2.5, 4, true), (sample.scale, sample.count, sample.isHard));
        Assert.Equal([1, 1000], steps);
    }

    [Fact]
    public void RowsStayLiveAfterAnImportHasReplacedTheirLists()
    {
        using var game = StartWithSample(out var sample);
        game.Click("Balance file/Copy");
        // Shortens steps from two elements to one, so the row for steps[1] outlives its element.
        game.device.clipboard = Regex.Replace(game.device.clipboard, @"""steps"":\s*\[.*?\]", @"""steps"":[9]");
        game.Click("Balance file/Paste");
        // Two rows are titled price, so the editor is picked by position: count is the first int
        // editor and the price in tiers is the second.
        game.TypeInto(game.Find("Editors/Sample").FindAllInChildren<DebugPanelIntEditor>()[1].input, "8");
        game.TypeInto("Sample/steps[1]", "5");

        Assert.Equal([9], sample.steps);
        Assert.Equal(8, sample.tiers[0].price);
    }

    static HeadlessGame StartWithSample(out SampleConfig sample)
    {
        var game = HeadlessGame.Start(mode: BuildModeType.Develop);
        // The sample has to be in the scene before the tab opens, because the page makes its tab
        // button from the configs it finds.
        sample = Scenes.Add(new SceneObject("Sample")).Add(new SampleConfig());
        game.OpenTab("Config");
        game.Click("Configs/SampleTabButton");
        return game;
    }

    /// <summary>
    /// Holds one member of each kind that the row builder treats differently. Adding, renaming or
    /// reordering members changes the titles expected in RowsFollowTheMembersOfAConfig.
    /// </summary>
    public sealed class SampleConfig : BalanceSettings<SampleConfig>
    {
        public int count;
        public bool isHard;
        public BuildModeType mode = BuildModeType.Test;
        public List<float> steps = [1, 2];
        public List<Tier> tiers = [new()];
        public Tier best = new();
        public int[] fixedSteps = [1, 2, 3];
        public string caption = "";
        public Vector2 place;

        [NonSerialized]
        public int scratch;

        readonly float hidden = 1;

        public double scale { get; set; }
        public float derived => hidden * count;
    }

    [Serializable]
    public sealed class Tier
    {
        public int price;
    }
}
