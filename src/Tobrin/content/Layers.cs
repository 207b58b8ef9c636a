namespace Tobrin.Content;

/// <summary>The layers that the game's scene objects lie on.</summary>
public static class Layers
{
    public const int UI = 5;
    public const int Ground = 8;
    public const int Rider = 9;
    public const int Coins = 10;
}
