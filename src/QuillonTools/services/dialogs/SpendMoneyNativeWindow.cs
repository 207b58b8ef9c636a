namespace QuillonTools.Services;

/// <summary>Asks the player to confirm a price. Its template binds the OK button itself.</summary>
public class SpendMoneyNativeWindow : ConfirmNativeWindow<SpendMoneyNativeWindow>
{
    public required Label priceLabel;

    public static new Task<bool> Show(string moneyString) => Ask(dialog => dialog.priceLabel.text = moneyString);
}
