using QuillonTools.ECSGame.Locations;

namespace QuillonTools.ECSGame;

/// <summary>One level's objects. Without a name of its own it goes by the number of the current level.</summary>
public class LevelView : LocationView
{
    public string? _locationName;

    public override string locationName =>
        string.IsNullOrEmpty(_locationName)
            ? $"LEVEL {GameRoot.instance.Require<WinnableLocationsController>().currLocationInd + 1L}"
            : _locationName;
}
