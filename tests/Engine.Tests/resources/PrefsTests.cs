/*
 * Checks that Prefs keeps values across restarts, falls back to defaults on a damaged file, and
 * copes with odd things at the file's place. A HeadlessHost supplies the data folder and the
 * restarts, and TakeErrors shows what was logged. The settings file is put in place before the
 * first access to Prefs.
 */
namespace Engine.Tests;

public class PrefsTests
{
    [Fact]
    public void ValuesOutliveAKillAndAKeyHoldsOneType()
    {
        using var host = new HeadlessHost();
        Prefs.SetInt("count", -3);
        Prefs.SetFloat("far", float.PositiveInfinity);
        Prefs.SetInt("name", 1);
        // The string takes the key over from the int, so GetInt below gets its default of 7.
        Prefs.SetString("name", "Zoë \"Z\"\n");

        host.KillAndRestart();

        Assert.Equal(-3, Prefs.GetInt("count"));
        Assert.Equal(float.PositiveInfinity, Prefs.GetFloat("far"));
        Assert.Equal("Zoë \"Z\"\n", Prefs.GetString("name"));
        Assert.Equal(7, Prefs.GetInt("name", 7));
        Assert.False(Prefs.HasKey("never set"));
    }

    /// <summary>
    /// An empty file, JSON without an object, a text cut short, and a value of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"count":{"int":""")]
    [InlineData("""{"count":{"int":"five"}}""")]
    public void ADamagedFileIsNamedOnceAndGivesDefaults(string content)
    {
        using var host = new HeadlessHost();
        host.device.WriteFile(Prefs.FileName, content);

        Assert.Equal(9, Prefs.GetInt("count", 9));
        // The change replaces the damaged file, so the restart reads 2 and logs nothing more. One
        // error covers the whole test.
        Prefs.SetInt("count", 2);
        host.Restart();

        Assert.Equal(2, Prefs.GetInt("count"));
        Assert.Contains(Prefs.FileName, Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public void AFailingWriteIsLoggedAndTheValueServesForTheRun()
    {
        using var host = new HeadlessHost();
        // A folder under the file's name makes both reading and writing fail.
        Directory.CreateDirectory(Path.Combine(host.device.dataFolder, Prefs.FileName));

        Prefs.SetInt("count", 2);
        // Setting the same value again logs no second write error, so the total stays at one for
        // reading and one for writing.
        Prefs.SetInt("count", 2);

        Assert.Equal(2, Prefs.GetInt("count"));
        var errors = host.TakeErrors();
        Assert.Equal(2, errors.Count);
        Assert.Contains("is damaged", errors[0]);
        Assert.Contains("can't be written", errors[1]);
    }

    [Theory]
    [MemberData(nameof(Planting.replaceable), MemberType = typeof(Planting))]
    public void ALinkToAFileIsReadAndAnythingElseIsNamedAndGivesDefaultsUntilAChangeReplacesIt(Planted kind)
    {
        using var host = new HeadlessHost();
        using var planting = new Planting();
        const string Outside = """{"count":{"int":5}}""";
        planting.Plant(kind, Path.Combine(host.device.dataFolder, Prefs.FileName), Outside);

        // The 5 can come only from the file outside, through a link; otherwise the default of 9 is
        // returned.
        Assert.Equal(Planting.LeadsToTheVictim(kind) ? 5 : 9, Prefs.GetInt("count", 9));
        var errors = host.TakeErrors();
        // A link that leads nowhere counts as no file yet, which is no error.
        if (Planting.LeadsToTheVictim(kind) || Planting.LeadsNowhere(kind))
            Assert.Empty(errors);
        else
            Assert.Contains(Prefs.FileName, Assert.Single(errors));
        Prefs.SetInt("count", 2);
        host.Restart();

        Assert.Equal(2, Prefs.GetInt("count"));
        // The write put a file where the planted thing stood, and didn't follow a link to the
        // outside file.
        Assert.True(RegularFile.IsItself(Path.Combine(host.device.dataFolder, Prefs.FileName)));
        Assert.Empty(host.TakeErrors());
        planting.AssertUnharmed();
    }
}
