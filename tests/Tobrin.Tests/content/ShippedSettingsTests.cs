using System.Text.Json;
using QuillonTools;
using Tobrin.Content;

namespace Tobrin.Tests;

public class ShippedSettingsTests
{
    static HeadlessHost Start() => new(new AppDefinition { version = "1.0", assets = ShippedSettings.AddTo(new()) });

    /// <summary>Loading ignores what it doesn't know, so a misspelt name would otherwise go unnoticed.</summary>
    [Fact]
    public void EveryFileNamesASettingsClassAndOnlyItsFields()
    {
        using var host = Start();
        Type[] types = [.. typeof(BuildInfo).Assembly.GetTypes(), .. typeof(ShippedSettings).Assembly.GetTypes()];
        var files = Assets.LoadAll<TextAsset>(SettingsFiles.Folder);

        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            var type = Assert.Single(types, type => file.name == $"{SettingsFiles.Folder}/{type.Name}");
            string fields = FieldJson.Write(Activator.CreateInstance(type)!);
            Assert.Empty(MembersOf(file.text).Except(MembersOf(fields)));
        }

        static IEnumerable<string> MembersOf(string json) =>
            JsonSerializer.Deserialize<Dictionary<string, object>>(json)!.Keys;
    }

    [Fact]
    public void TheBuildSetsTheModeAndDescribesItselfWithoutAnError()
    {
        using var host = Start();
#if DEBUG
        const string Mode = "Develop";
#else
        const string Mode = "Release";
#endif
        Assert.Matches(
            $@"^1\.0\(\d+\)-1-{Mode}-RTR-LinuxPlayer-([0-9a-f]{{10}})?-Local-\d\d\.\d\d\.\d\d$",
            BuildInfoManager.buildInfo
        );
    }
}
