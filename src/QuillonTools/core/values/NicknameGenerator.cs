namespace QuillonTools;

/// <summary>Names for made-up players. An app's settings replace the list; an empty one gives no names.</summary>
public sealed class NicknameGenerator : SettingsScriptable<NicknameGenerator>
{
    public List<string> options = ["Otter", "Pebble", "Wombat", "Teapot", "Heron", "Mitten", "Gecko", "Turnip"];

    public static string? GetRandomNickname() => instance.options.RandomElement();

    /// <summary>The same id always gives the same name. Only its low 32 bits count, and not their sign.</summary>
    public static string? GetNickname(long id) =>
        instance.options is [_, ..] names ? names[Math.Abs((int)id % names.Count)] : null;
}
