namespace Engine;

/// <summary>The social-network service. It connects to nothing, and is ready by the end of the frame.</summary>
public static class SocialService
{
    public static bool isInitialized { get; private set; }

    public static async Task Initialize()
    {
        await Wait.EndOfFrame();
        isInitialized = true;
    }
}
