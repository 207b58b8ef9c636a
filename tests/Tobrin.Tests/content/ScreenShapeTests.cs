/*
 * Resizes the screen of a running game and checks the layout at each size, both in play and with
 * the menu open. A single game goes through all the sizes, so a layout must also recover from the
 * one before. Half a second or more is run after a resize before anything is measured.
 */
namespace Tobrin.Tests;

public class ScreenShapeTests
{
    /// <summary>
    /// Looked up without asking whether they are shown, so each must exist at all the sizes tested.
    /// </summary>
    static readonly string[] controls =
    [
        "Upgrades/Riders",
        "Upgrades/Speed",
        "Upgrades/Combo",
        "FINISH",
        "Money/Pill",
        "In play/Settings",
        "Give up",
        "Ramp 0/Unlock",
        "Ramp 1/Unlock",
        "Ramp 2/Unlock",
    ];

    [Fact]
    public void AsTheWindowIsResizedControlsStayOnScreenAndApartAndTheGroundCanBeDraggedFromEveryCorner()
    {
        using var game = HeadlessGame.Start();
        game.GiveMoney(1e5);
        foreach (var (width, height) in new[] { (540, 960), (1280, 720), (360, 640), (1024, 768), (1080, 1920) })
        {
            game.device.display.Resize(width, height);
            game.Run(0.5f);

            List<Rect> taken = [];
            foreach (var rect in controls.Select(ScreenRectOf))
            {
                Assert.True(
                    rect.xMin >= 0 && rect.yMin >= 0 && rect.xMax <= width && rect.yMax <= height,
                    $"{rect} is off screen"
                );
                // Compared with the rectangles already taken, so each pair is tested once.
                Assert.DoesNotContain(taken, rect.Overlaps);
                taken.Add(rect);
            }
            // A ray through each corner must hit something on the drag mask within 50 units, or a
            // drag begun there would find no ground.
            foreach (var corner in new Vector2[] { new(0, 0), new(width, 0), new(0, height), new(width, height) })
                Assert.True(
                    Physics.Raycast(Camera.main!.RayThrough(corner), out _, 50, GameSettings.instance.dragMask)
                );
        }

        Rect ScreenRectOf(string path) => game.Find(path).uiRect.screenRect;
    }

    [Fact]
    public void WhileTheMenuShowsTheWholeTrackLiesBetweenItsTitleAndItsButtonsWhereverTheViewWasDragged()
    {
        using var game = HeadlessGame.Start();
        // Moves the view off centre before the menu opens, so the menu has to frame the track by
        // itself.
        game.Find("Camera target").transform.position = new(4.5f, 0, -3.5f);
        MainMenuWindow.Show();
        foreach (var (width, height) in new[] { (540, 960), (1280, 720), (360, 640) })
        {
            game.device.display.Resize(width, height);
            game.Run(1);

            var (title, caption) = (ScreenRectOf("MainMenuWindow/Title"), ScreenRectOf("MainMenuWindow/Level"));
            foreach (var point in RidersView.instance.points)
            {
                var place = Camera.main!.WorldToScreen(point.transform.position).xy;
                // The caption lies below and the title above, so the points must fall between the
                // caption's top edge and the title's bottom edge.
                Assert.InRange(place.Y, caption.yMax, title.yMin);
            }
        }

        Rect ScreenRectOf(string path) => game.Find(path).uiRect.screenRect;
    }
}
