namespace Engine;

/// <summary>Finds and calls the handlers on scene objects. A handler's failure is logged and goes no further.</summary>
static class Dispatch
{
    /// <summary>The nearest object, from <paramref name="start"/> upwards, with a running handler of that kind.</summary>
    public static SceneObject? Nearest<THandler>(SceneObject? start)
    {
        for (var each = start; each is not null; each = each.transform.parent?.sceneObject)
            foreach (var component in each.componentSpan)
                if (component is THandler && component.isRunning)
                    return each;
        return null;
    }

    public static void Send<THandler, TArgument>(
        SceneObject? target,
        TArgument argument,
        Action<THandler, TArgument> call
    )
    {
        if (target is { activeInHierarchy: true })
            SendEvenIfHidden(target, argument, call);
    }

    public static void SendEvenIfHidden<THandler, TArgument>(
        SceneObject? target,
        TArgument argument,
        Action<THandler, TArgument> call
    )
    {
        for (int i = 0; target.IsAlive() && i < target.components.Count; i++)
            if (target.components[i] is THandler handler and SceneComponent { isEnabled: true })
                Call(handler, argument, call);
    }

    public static void Call<THandler, TArgument>(THandler handler, TArgument argument, Action<THandler, TArgument> call)
    {
        try
        {
            call(handler, argument);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
