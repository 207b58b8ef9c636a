namespace QuillonTools.DebugTools;

/// <summary>The digit pad that asks for the access code. It answers once as many digits are typed as the code has.</summary>
public class PasswordView : SceneComponent
{
    /// <summary>Shows one mark per digit typed, never the digits themselves.</summary>
    public Label? enteredMarks;

    Action<bool>? onResponse;
    string enteredPassword = "";

    static string password => DebugPanelSettings.instance.password.ToString();

    public void Show(Action<bool> onResponse)
    {
        this.onResponse = onResponse;
        sceneObject.active = true;
        enteredPassword = "";
        ShowMarks();
    }

    public void OnDigitPressed(int digit)
    {
        enteredPassword += digit;
        ShowMarks();
        if (enteredPassword.Length >= password.Length)
            OnFinished(enteredPassword == password);
    }

    public void OnFinished(bool success)
    {
        sceneObject.active = false;
        onResponse?.Invoke(success);
    }

    void ShowMarks()
    {
        if (enteredMarks.IsAlive())
            enteredMarks.text = string.Join(' ', Enumerable.Repeat('\u2022', enteredPassword.Length));
    }
}
