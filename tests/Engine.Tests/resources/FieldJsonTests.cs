/*
 * Checks how FieldJson writes a component's authored fields as JSON and reads them back over an
 * existing object. Tuning holds one field of each sort to be covered, and Defaults is the exact
 * text expected for a new one. The tests compare against that text or against single fields to
 * show what changed and what didn't.
 */
using System.Globalization;

namespace Engine.Tests;

public class FieldJsonTests
{
    /// <summary>
    /// Members stand in the order of declaration, and the enum is written as its number, 1 for
    /// Monday. The private hidden is included, while runState and isEnabled are left out.
    /// </summary>
    const string Defaults =
        """{"speed":1.5,"prize":1E+300,"day":1,"title":"a\nb","size":{"X":1,"Y":2},"best":{"level":1,"cost":10},"steps":[],"odds":[1,2],"icon":null,"hidden":4}""";

    [Fact]
    public void AuthoredFieldsAreWrittenInOrderAndReadBackUnderADecimalComma()
    {
        var before = CultureInfo.CurrentCulture;
        // A copy of the invariant culture with a decimal comma: code that formatted by the current
        // culture would write 1,5 and break the JSON.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            // These fields start away from their defaults, so the comparison passes only if
            // Overwrite really sets them.
            var tuning = new Tuning
            {
                speed = 0,
                prize = 0,
                title = "",
                size = default,
                odds = [],
            };
            FieldJson.Overwrite(tuning, Defaults);

            Assert.Equal(Defaults, FieldJson.Write(new Tuning()));
            Assert.Equal(Defaults, FieldJson.Write(tuning));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void OnlyNamedFieldsChange()
    {
        var tuning = new Tuning { best = { cost = 77 } };

        FieldJson.Overwrite(
            tuning,
            """{"day":"Friday","size":{"Y":5},"best":{"level":2},"steps":[{"cost":3}],"isEnabled":false,"stranger":[1]}"""
        );

        // X keeps its 1 because the text gives only Y. The members isEnabled and stranger aren't
        // authored fields and are passed over without an error.
        Assert.Equal(
            (1.5f, DayOfWeek.Friday, new Vector2(1, 5), true),
            (tuning.speed, tuning.day, tuning.size, tuning.isEnabled)
        );
        // A nested object is filled in where it stands, so cost stays 77. A list's elements are
        // made anew, so the missing level takes the initial 1 of Step.
        Assert.Equal(new Step { level = 2, cost = 77 }, tuning.best);
        Assert.Equal([new Step { level = 1, cost = 3 }], tuning.steps);
    }

    /// <summary>
    /// Each row spoils one member: 1e39 is beyond a float and 1e999 beyond a double, 2.5 isn't an
    /// int, and the last row breaks the JSON itself.
    /// </summary>
    [Theory]
    [InlineData("\"speed\":1e39")]
    [InlineData("\"prize\":1e999")]
    [InlineData("\"prize\":\"NaN\"")]
    [InlineData("\"speed\":null")]
    [InlineData("\"day\":\"Someday\"")]
    [InlineData("\"odds\":[1,2.5]")]
    [InlineData("\"odds\":[null]")]
    [InlineData("\"steps\":null")]
    [InlineData("\"steps\":[null]")]
    [InlineData("\"icon\":\"nowhere\"")]
    [InlineData("\"hidden\":")]
    public void OneBadMemberChangesNothing(string member)
    {
        using var host = new HeadlessHost();
        var tuning = new Tuning();

        // Good members come before the bad one, so applying them while reading would leave a
        // changed title behind.
        Assert.Throws<FormatException>(() =>
            FieldJson.Overwrite(tuning, """{"title":"new","size":{"X":9},"best":{"level":9},""" + member + "}")
        );

        Assert.Equal(Defaults, FieldJson.Write(tuning));
    }

    [Fact]
    public void AReferenceIsItsCatalogNameAndOneWithoutANameSurvivesARoundTrip()
    {
        var catalog = new AssetCatalog().Add("Icons/star", () => new Sprite("", Vector2.One));
        using var host = new HeadlessHost(new AppDefinition { assets = catalog });
        var tuning = new Tuning();

        FieldJson.Overwrite(tuning, """{"icon":"Icons/star"}""");
        Assert.Same(Assets.Load<Sprite>("Icons/star"), tuning.icon);
        Assert.Contains("\"icon\":\"Icons/star\"", FieldJson.Write(tuning));

        // This sprite isn't in the catalog, so the written text has no name to find it by. Reading
        // that text back must leave the reference as it is.
        var unnamed = tuning.icon = new Sprite("", Vector2.One);
        FieldJson.Overwrite(tuning, FieldJson.Write(tuning));
        Assert.Same(unnamed, tuning.icon);
    }

    /// <summary>
    /// A record compares by value, which lets the tests compare whole steps and lists of them.
    /// </summary>
    [Serializable]
    sealed record Step
    {
        public int level = 1;
        public double cost = 10;
    }

    sealed class Tuning : SceneComponent
    {
        public float speed = 1.5f;
        public double prize = 1e300;
        public DayOfWeek day = DayOfWeek.Monday;
        public string title = "a\nb";
        public Vector2 size = new(1, 2);
        public Step best = new();
        public List<Step> steps = [];
        public int[] odds = [1, 2];
        public Sprite? icon;

        [NonSerialized]
        public int runState = 3;

        /// <summary>
        /// The attribute goes to the property's backing field, which is how a private value gets
        /// written, under the property's name.
        /// </summary>
        [field: Authored]
        int hidden { get; set; } = 4;
    }
}
