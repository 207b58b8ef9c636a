namespace QuillonTools.Services;

/// <summary>Sends the player to the game's page in the Android store app.</summary>
public static class RateApp
{
    public static void Open() => App.device.OpenUrl("market://details?id=" + App.definition.identifier);
}
