namespace Engine;

/// <summary>The states of an <see cref="Animator"/>, one for each clip and named after it, and the ways between them.</summary>
public sealed class AnimatorGraph : Asset
{
    /// <param name="clips">The first is where an animator starts.</param>
    /// <param name="transitions">Where several could be taken, the earliest is.</param>
    public AnimatorGraph(IReadOnlyList<AnimationClip> clips, params StateTransition[] transitions)
    {
        if (transitions.FirstOrDefault(each => !clips.Contains(each.to)) is { } stray)
            throw new ArgumentException($"{stray.to} is not among the clips", nameof(transitions));

        this.clips = clips;
        channels = [.. clips.SelectMany(clip => clip.tracks).Select(track => track.channel).Distinct()];
        states =
        [
            .. clips.Select(clip => new State(
                clip,
                Array.ConvertAll(channels, channel => clip.tracks.Find(track => track.channel == channel)),
                Array.FindAll(transitions, each => each.from is null || each.from == clip)
            )),
        ];
    }

    public IReadOnlyList<AnimationClip> clips { get; }

    /// <summary>Everything that any of the clips moves.</summary>
    internal Channel[] channels { get; }
    internal State[] states { get; }

    internal State StateNamed(string wanted)
    {
        foreach (var state in states)
            if (state.clip.name == wanted)
                return state;
        throw new ArgumentException($"there is no state called {wanted}");
    }

    /// <param name="tracks">One for each of the graph's channels; none where the clip leaves it at rest.</param>
    internal sealed record State(AnimationClip clip, Track?[] tracks, StateTransition[] exits);
}
