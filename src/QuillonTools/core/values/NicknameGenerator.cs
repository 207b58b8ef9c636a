namespace QuillonTools;

/// <summary>Names for made-up players. An app's settings replace the list; an empty one gives no names.</summary>
public sealed class NicknameGenerator : SettingsScriptable<NicknameGenerator>
{
    const string Moods = "Wobbly Sleepy Dizzy Soggy Plucky Breezy Muddy Nimble Woolly Jaunty Bashful";
    const string Things =
        "Otter Teapot Newt Pebble Quince Wombat Radish Stoat Axle Kerb Puffin Crumpet Moth Heron Mitten "
        + "Walrus Noodle Turnip Gecko Bollard Tapir Marmot Biscuit Snail Duckling Kettle Lantern Parsnip Badger "
        + "Thimble Muffin Beetle Sprocket Acorn Pelican Dumpling Ferret Button Cactus Toad Pickle Llama Whisk";

    /// <summary>By default every mood with every thing: WobblyOtter, WobblyTeapot and so on.</summary>
    public List<string> options = [.. Moods.Split(' ').SelectMany(_ => Things.Split(' '), string.Concat)];

    public static string? GetRandomNickname() => instance.options.RandomElement();

    /// <summary>The same id always gives the same name. Only its low 32 bits count, and not their sign.</summary>
    public static string? GetNickname(long id) =>
        instance.options is [_, ..] names ? names[Math.Abs((int)id % names.Count)] : null;
}
