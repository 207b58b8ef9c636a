namespace QuillonTools.DebugTools;

/// <summary>The digit pad that asks for the access code. It answers once as many digits are typed as the code has.</summary>
public class PasswordView : SceneComponent
{
    Action<bool>? onResponse;
    string enteredPassword = "";

    static string password => DebugPanelSettings.instance.password.ToString();

    public void Show(Action<bool> onResponse)
    {
        this.onResponse = onResponse;
        sceneObject.active = true;
        enteredPassword = "";
    }

    public void OnDigitPressed(int digit)
    {
        enteredPassword += digit;
        if (enteredPassword.Length >= password.Length)
            OnFinished(enteredPassword == password);
    }

    public void OnFinished(bool success)
    {
        sceneObject.active = false;
        onResponse?.Invoke(success);
    }
}
