/*
 * Loads the pictures once into static fields, so that the widgets using an icon share one sprite.
 * The field initialisers run together, in the order written, when the class is first needed; an
 * exception from one of them would therefore surface as a type initialisation error and make the
 * other icons unusable too.
 */
namespace Tobrin.Content;

/// <summary>The interface's pictures, each an SVG file in content/interface/icons.</summary>
static class Icons
{
    public static readonly Sprite coin = Load("coin");
    public static readonly Sprite board = Load("board");
    public static readonly Sprite speed = Load("speed");
    public static readonly Sprite flame = Load("flame");
    public static readonly Sprite gear = Load("gear");
    public static readonly Sprite shirt = Load("shirt");
    public static readonly Sprite whiteFlag = Load("white-flag");
    public static readonly Sprite finishFlag = Load("finish-flag");
    public static readonly Sprite padlock = Load("padlock");
    public static readonly Sprite arrowUp = Load("arrow-up");
    public static readonly Sprite star = Load("star");
    public static readonly Sprite starSocket = Load("star-socket");
    public static readonly Sprite cross = Load("cross");
    public static readonly Sprite tick = Load("tick");
    public static readonly Sprite play = Load("play");
    public static readonly Sprite again = Load("again");
    public static readonly Sprite share = Load("share");
    public static readonly Sprite vibration = Load("vibration");
    public static readonly Sprite gauge = Load("gauge");
    public static readonly Sprite sound = Load("sound");
    public static readonly Sprite music = Load("music");
    public static readonly Sprite brokenBoard = Load("broken-board");
    public static readonly Sprite hand = Load("hand");
    public static readonly Sprite haze = Load("haze");
    public static readonly Sprite ripple = Load("ripple");

    /// <summary>
    /// The name must match the file's, hyphens included: "white-flag" reads icons/white-flag.svg.
    /// Each picture gets a size of 64 by 64, and the sprite keeps the name it was loaded by.
    /// </summary>
    static Sprite Load(string name) => new(EmbeddedText.Read($"icons/{name}.svg"), new Vector2(64)) { name = name };
}
