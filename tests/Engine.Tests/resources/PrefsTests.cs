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
        Prefs.SetString("name", "Zoë \"Z\"\n");

        host.KillAndRestart();

        Assert.Equal(-3, Prefs.GetInt("count"));
        Assert.Equal(float.PositiveInfinity, Prefs.GetFloat("far"));
        Assert.Equal("Zoë \"Z\"\n", Prefs.GetString("name"));
        Assert.Equal(7, Prefs.GetInt("name", 7));
        Assert.False(Prefs.HasKey("never set"));
    }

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
        Prefs.SetInt("count", 2);
        host.Restart();

        Assert.Equal(2, Prefs.GetInt("count"));
        Assert.Contains(Prefs.FileName, Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public void AFailingWriteIsLoggedAndTheValueServesForTheRun()
    {
        using var host = new HeadlessHost();
        Directory.CreateDirectory(Path.Combine(host.device.dataFolder, Prefs.FileName));

        Prefs.SetInt("count", 2);
        Prefs.SetInt("count", 2);

        Assert.Equal(2, Prefs.GetInt("count"));
        Assert.Contains("can't be written", Assert.Single(host.TakeErrors()));
    }
}
