namespace Engine;

/// <summary>
/// Moves its object through the states of a graph. What the current clip leaves alone goes back to how the animator
/// first found it. Being disabled forgets the state and the parameters.
/// </summary>
public sealed class Animator : SceneComponent
{
    public required AnimatorGraph graph;
    public bool realTime;

    readonly List<string> triggers = [];
    readonly Dictionary<string, int> integers = [];
    readonly List<(ClipEvent owed, float secondsLeft)> interruptedEvents = [];
    AnimatorGraph.State? state;
    Playhead playhead;
    bool isAtRest;

    /// <summary>How many times the current clip has played: 1 or more once a clip that doesn't loop has ended.</summary>
    public float normalizedTime => state is null ? 0 : (float)Math.Max(0, playhead.position);
    public string stateName => (state ?? graph.states[0]).clip.name;

    AnimatedPose pose => field ??= new AnimatedPose(graph.channels, transform);

    /// <summary>The trigger stays set until a transition takes it.</summary>
    public void SetTrigger(string name)
    {
        if (!triggers.Contains(name))
            triggers.Add(name);
    }

    public void SetInteger(string name, int value) => integers[name] = value;

    public int GetInteger(string name) => integers.GetValueOrDefault(name);

    /// <summary>Cuts to a state; its pose shows with the next advance.</summary>
    public void Play(string state, float normalizedTime = 0) => Enter(graph.StateNamed(state), normalizedTime, 0);

    /// <summary>Plays on, raises events, takes at most one transition and shows the pose. Every frame does this.</summary>
    public void Advance(float seconds)
    {
        if (state is null)
            Enter(graph.states[0], 0, 0);

        pose.AdvanceFade(seconds);
        var step = playhead = playhead.After(seconds);
        RaiseInterruptedEvents(seconds);
        step.RaiseEvents(this);
        // An event may have switched the object off.
        if (state is null)
            return;

        TakeTransition(state.exits);
        if (isAtRest)
            return;
        pose.Show(state.tracks, playhead.progress);
        isAtRest = playhead.isFinished && !pose.isFading;
    }

    protected override void OnDisabled()
    {
        state = null;
        triggers.Clear();
        integers.Clear();
        interruptedEvents.Clear();
    }

    internal override void OnAnimate() => Advance(realTime ? Clock.realDeltaTime : Clock.deltaTime);

    void TakeTransition(StateTransition[] exits)
    {
        foreach (var exit in exits)
        {
            if (!IsOpen(exit))
                continue;
            if (exit.trigger is not null)
                triggers.Remove(exit.trigger);
            Enter(graph.StateNamed(exit.to.name), 0, exit.fade);
            return;
        }
    }

    bool IsOpen(StateTransition exit) =>
        (exit.trigger is null || triggers.Contains(exit.trigger))
        && (exit.exitTime is not { } mark || (playhead.clip.loops ? playhead.Passed(mark) : playhead.position >= mark))
        && (exit.integer is not { } integer || GetInteger(integer.name) == integer.value);

    void Enter(AnimatorGraph.State next, float position, float fade)
    {
        if (state is not null && state != next)
            foreach (var each in state.clip.events)
                if (each.evenIfInterrupted && playhead.position < each.mark)
                    interruptedEvents.Add((each, (float)(each.mark - playhead.position) * state.clip.length));

        (state, playhead, isAtRest) = (next, Playhead.Start(next.clip, position), false);
        pose.StartFade(fade);
    }

    void RaiseInterruptedEvents(float seconds)
    {
        for (int i = 0; i < interruptedEvents.Count; i++)
        {
            var (owed, secondsLeft) = interruptedEvents[i];
            interruptedEvents[i] = (owed, secondsLeft - seconds);
            if (secondsLeft > seconds)
                continue;
            interruptedEvents.RemoveAt(i--);
            Run(owed.raise);
        }
    }
}
