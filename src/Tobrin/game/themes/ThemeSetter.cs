namespace HcUtils;

/// <summary>Holds one value per theme for something in the scene, and applies that of the active theme.</summary>
public abstract class ThemeSetter : SceneComponent
{
    public void UpdateView() => SetTheme(ThemeSet.activeSet);

    protected virtual void Init()
    {
        UpdateView();
        ThemeSet.ThemeSetChanged += SetTheme;
    }

    protected abstract void SetTheme(int ind);

    protected override void OnStarted() => Init();

    protected override void OnDestroyed() => ThemeSet.ThemeSetChanged -= SetTheme;
}
