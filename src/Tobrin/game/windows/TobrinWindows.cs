namespace Tobrin;

/// <summary>Dims the park behind every window but the main menu.</summary>
public class TobrinWindows : Windows
{
    public override bool backShown =>
        anyShown && Get<MainMenuWindow>(template: null, inheritance: true) is not { shown: true };
}
