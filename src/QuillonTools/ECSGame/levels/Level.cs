namespace QuillonTools.ECSGame;

/// <summary>Where the player stands in the current level; it lies on the locations entity.</summary>
public struct Level : IComponentData
{
    public enum State
    {
        inMenu = 0,
        playing = 1,
        win = 2,
        lose = 3,
    }

    public State state;

    /// <summary>Levels finished, whether won or lost.</summary>
    public int levelsPlayed;
}
