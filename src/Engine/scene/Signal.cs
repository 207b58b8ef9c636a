using System.Reflection;

namespace Engine;

/// <summary>
/// An event of a widget. A <em>binding</em> is part of the scene: a copy of the widget has it too, aimed at the copied
/// target. A <em>listener</em> is added by running code and stays with the original.
/// </summary>
public abstract class SignalBase
{
    // Replaced, never changed, so that a handler may subscribe or unsubscribe while the signal is raised.
    private protected Handler[] handlers = [];

    internal void CopyBindingsTo(SignalBase copy, TreeCopy tree) =>
        copy.handlers = [.. handlers.Where(each => each.isBinding).Select(each => each.AimedInto(tree))];

    private protected void Listen(Delegate listener) => handlers = [.. handlers, new Handler(listener, false)];

    private protected void StopListening(Delegate listener) =>
        handlers = [.. handlers.Where(each => each.isBinding || !each.call.Equals(listener))];

    private protected void BindMethod(Delegate method)
    {
        var captured = method.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public);
        if (method.Target is not SceneComponent && captured is { Length: > 0 })
            throw new ArgumentException("a binding can't capture variables: bind a method, or name its target");
        handlers = [.. handlers, new Handler(method, true)];
    }

    private protected void BindTarget(SceneComponent target, Delegate call) =>
        handlers = [.. handlers, new Handler(call, true, target)];

    private protected readonly record struct Handler(Delegate call, bool isBinding, SceneComponent? target = null)
    {
        public Handler AimedInto(TreeCopy tree)
        {
            if (target is not null)
                return this with { target = tree.CounterpartOf(target) };
            return call.Target is SceneComponent owner
                ? this with
                {
                    call = call.Method.CreateDelegate(call.GetType(), tree.CounterpartOf(owner)),
                }
                : this;
        }
    }
}

/// <inheritdoc/>
public sealed class Signal : SignalBase
{
    public void AddListener(Action listener) => Listen(listener);

    public void RemoveListener(Action listener) => StopListening(listener);

    /// <summary>Binds a static method or a method of a component.</summary>
    public void Bind(Action method) => BindMethod(method);

    /// <summary>Binds a call that needs arguments: <c>Bind(pad, pad => pad.Press(7))</c>.</summary>
    public void Bind<TTarget>(TTarget target, Action<TTarget> call)
        where TTarget : SceneComponent => BindTarget(target, new Action<SceneComponent>(aim => call((TTarget)aim)));

    public void Raise()
    {
        foreach (var handler in handlers)
        {
            if (handler.target is null)
                ((Action)handler.call)();
            else
                ((Action<SceneComponent>)handler.call)(handler.target);
        }
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase
{
    public void AddListener(Action<T> listener) => Listen(listener);

    public void Bind<TTarget>(TTarget target, Action<TTarget, T> call)
        where TTarget : SceneComponent =>
        BindTarget(target, new Action<SceneComponent, T>((aim, value) => call((TTarget)aim, value)));

    public void Raise(T value)
    {
        foreach (var handler in handlers)
        {
            if (handler.target is null)
                ((Action<T>)handler.call)(value);
            else
                ((Action<SceneComponent, T>)handler.call)(handler.target, value);
        }
    }
}
