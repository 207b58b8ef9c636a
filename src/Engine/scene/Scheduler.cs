/*
 * Runs the start steps and the four per-frame phases. Follow queues a running component for its
 * start and offers it to each phase, which tracks it only if its type overrides that phase's step.
 * Run empties the start queue before the given phase, whichever phase that is.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Runs the per-frame steps. A component costs nothing in a phase whose step it doesn't override.</summary>
sealed class Scheduler
{
    public readonly Phase physics = new(nameof(SceneComponent.OnPhysicsStep), static each => each.OnPhysicsStep());
    public readonly Phase frame = new(nameof(SceneComponent.OnFrame), static each => each.OnFrame());
    public readonly Phase animation = new(nameof(SceneComponent.OnAnimate), static each => each.OnAnimate());
    public readonly Phase lateFrame = new(nameof(SceneComponent.OnLateFrame), static each => each.OnLateFrame());

    static readonly Comparison<SceneComponent> byRunOrder = RunOrderComparer.instance.Compare;

    /// <summary>
    /// The two lists trade places each round, so a component that a start step switches on lands in
    /// the list that isn't being walked.
    /// </summary>
    List<SceneComponent> awaitingStart = [];
    List<SceneComponent> starting = [];

    public void Follow(SceneComponent component)
    {
        if (component.isRunning)
            awaitingStart.Add(component);
        physics.Follow(component);
        frame.Follow(component);
        animation.Follow(component);
        lateFrame.Follow(component);
    }

    public void Run(Phase phase)
    {
        // Start steps keep the run order too. Whatever they switch on starts in a further round, before the phase.
        while (awaitingStart.Count > 0)
        {
            (starting, awaitingStart) = (awaitingStart, starting);
            CollectionsMarshal.AsSpan(starting).Sort(byRunOrder);
            foreach (var component in starting)
                component.StartIfDue();
            starting.Clear();
        }
        phase.Run();
    }

    public sealed class Phase(string stepName, Action<SceneComponent> step)
    {
        /// <summary>
        /// Shared by the phases, hence the step name in the key.
        /// </summary>
        static readonly ConcurrentDictionary<(Type, string), bool> overridden = [];

        readonly RunningSet<SceneComponent> running = new();

        public void Follow(SceneComponent component)
        {
            if (overridden.GetOrAdd((component.GetType(), stepName), IsOverridden))
                running.Follow(component);
        }

        public void Run()
        {
            // One component's step may switch off another further along the snapshot, so isRunning
            // is asked again just before each call.
            foreach (var component in running.Snapshot())
                if (component.isRunning)
                    component.Run(step);
        }

        /// <summary>
        /// An override inherited from an intermediate base class counts too. The steps must stay
        /// non-public and parameterless, or the lookup yields null and this throws.
        /// </summary>
        static bool IsOverridden((Type type, string name) step) =>
            step.type.GetMethod(step.name, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
            != typeof(SceneComponent);
    }
}
