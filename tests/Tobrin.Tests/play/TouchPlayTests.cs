namespace Tobrin.Tests;

public class TouchPlayTests
{
    static readonly Vector2 emptyGround = new(20, 300);

    [Theory]
    [InlineData("Hud/Settings")]
    [InlineData("Hud/Give up")]
    public void AFingerHeldUnderAWindowIsOneTouchThatLeavesTheParkAlone(string button)
    {
        using var game = HeadlessGame.Start();
        var view = Scenes.Find<MoveCameraOnSwipe>()!.cameraTarget;
        var viewBefore = view.position;
        game.ClickWhenShown(button);
        int downs = 0;
        TouchesManager.instance.onInputDown.AddListener(() => downs++);

        game.Press(emptyGround);
        for (int i = 1; i <= 10; i++)
            game.MoveTo(emptyGround + new Vector2(0, 20 * i));

        Assert.Equal(1, downs);
        Assert.Single(TouchesManager.instance.touches);
        Assert.Equal(viewBefore, view.position);
    }
}
