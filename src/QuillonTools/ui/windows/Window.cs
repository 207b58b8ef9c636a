namespace QuillonTools.UI;

/// <summary>The screen orientation that a window serves.</summary>
public enum WindowOrientation
{
    Both = 0,
    Portrait = 1,
    Landscape = 2,
}

/// <summary>A full-screen window under the <see cref="Windows"/> registry. It is shown exactly while its object is active.</summary>
public abstract class Window : SceneComponent
{
    /// <summary>Whether showing this window hides the others.</summary>
    public bool closeOthers = true;
    public WindowOrientation orientation;

    public virtual bool shown
    {
        get => sceneObject.active;
        set
        {
            if (value && closeOthers)
                Windows.CloseAllBut(this);
            sceneObject.active = value;
        }
    }

    public virtual void OnClosePressed() => shown = false;

    /// <summary>The registered window of exactly this type.</summary>
    public static T? Get<T>()
        where T : Window => Windows.Get<T>();

    /// <summary>Shows the registered window of this type or a derived one, or else a new one made from the template.</summary>
    public static T Show<T>(T? template = null)
        where T : Window
    {
        var window = Require(template);
        window.shown = true;
        return window;
    }

    /// <summary>Shows a registered window after so many real seconds. Nothing cancels it.</summary>
    public static void ShowWithDelay<T>(float delay)
        where T : Window => ShowWithDelay<T>(_ => delay);

    /// <inheritdoc cref="ShowWithDelay{T}(float)"/>
    public static void ShowWithDelay<T>(Func<T, float> getDelay)
        where T : Window => ShowingWithDelay(getDelay).Detach();

    static async Task ShowingWithDelay<T>(Func<T, float> getDelay)
        where T : Window
    {
        var window = Require<T>(null);
        await Wait.RealSeconds(getDelay(window));
        // A window that went with its scene must not close those of the next one.
        if (window.IsAlive())
            window.shown = true;
    }

    /// <summary>The registry's look-up, failing when it finds none.</summary>
    protected static T Require<T>(T? template, bool inheritance = true)
        where T : Window =>
        Windows.Get(template, inheritance)
        ?? throw new InvalidOperationException($"no window of type {typeof(T).Name} is registered");
}
