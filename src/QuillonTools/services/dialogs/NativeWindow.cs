namespace QuillonTools.Services;

/// <summary>Imitates a dialog of the operating system: it lives outside the window registry, and closing destroys it.</summary>
public abstract class NativeWindow : SceneComponent
{
    public Button? close;

    /// <summary>Shows a copy of the catalog's template of that name, at the root of the scene.</summary>
    public static NativeWindow Show(string path)
    {
        var template =
            Assets.Load<NativeWindow>(path)
            ?? throw new InvalidOperationException($"there is no dialog template named {path}");
        var dialog = template.Instantiate();
        dialog.Show();
        return dialog;
    }

    public virtual void Show() => close?.onClick.AddListener(OnClosePressed);

    public virtual void OnClosePressed() => Close();

    public virtual void Close() => sceneObject.Destroy();
}

public class RateAppNativeWindow : NativeWindow
{
    public static new void Show() => Show(nameof(RateAppNativeWindow));
}

public class RestorePurchasesNativeWindow : NativeWindow;
