namespace HcUtils;

/// <summary>Picks the park's colour theme when the scene is created. The choice isn't saved.</summary>
public class ThemeSet : BehaviourHasInstance<ThemeSet>
{
    public static int activeSet;

    /// <summary>Raised with the new theme's index. Raising it from outside changes the theme too.</summary>
    public static Action<int>? ThemeSetChanged;

    /// <summary>Negative for one at random.</summary>
    public int startSet = -1;
    public int setsCount = 5;

    public void ActivateSet(int index)
    {
        activeSet = index < 0 ? Rng.Integer(0, setsCount) : index;
        ThemeSetChanged?.Invoke(activeSet);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ThemeSetChanged += Remember;
        ActivateSet(startSet);
    }

    protected override void OnDestroyed() => ThemeSetChanged -= Remember;

    static void Remember(int index) => activeSet = index;
}
