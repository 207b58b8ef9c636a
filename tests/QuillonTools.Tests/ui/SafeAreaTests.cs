/*
 * Checks how the notch is kept clear, on a portrait screen of 1080 by 2340 whose safe area ends 66
 * pixels below the top. The constructor sets that screen up for each test case, and the tests then
 * read either the computed margins or the rectangles of components placed on a stage.
 */
using QuillonTools.UI;

namespace QuillonTools.Tests;

public sealed class SafeAreaTests : IDisposable
{
    readonly HeadlessHost host = new();

    public SafeAreaTests()
    {
        host.device.display.Resize(1080, 2340);
        host.device.display.safeArea = new Rect(0, 0, 1080, 2274);
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("Unlisted", false, 66)]
    [InlineData("Unlisted", true, 7)]
    [InlineData("HUAWEI EML-L29", false, 100)]
    [InlineData("iPhone12,8", true, 90)]
    public void MarginsComeFromTheSafeAreaTheEditorOrTheDeviceTable(string model, bool isEditor, int top)
    {
        // The listed models win over both other sources: the last row gives 90 although isEditor
        // is true and the editor margin is 7. An unlisted model gets 7 in the editor, and
        // otherwise 2340 - 2274 = 66.
        host.device.facts = new DeviceFacts { model = model, isEditor = isEditor };
        ScreenSettings.instance.marginsInEditor.topMargin = 7;

        Assert.Equal(new ScreenMargins { topMargin = top }, ScreenSettings.margins);
    }

    [Theory]
    [InlineData(ScreenOrientation.Portrait, 0, 0, 1080, 2274)]
    [InlineData(ScreenOrientation.PortraitUpsideDown, 0, 66, 1080, 2274)]
    [InlineData(ScreenOrientation.LandscapeLeft, 66, 0, 1014, 2340)]
    [InlineData(ScreenOrientation.LandscapeRight, 0, 0, 1014, 2340)]
    [InlineData(ScreenOrientation.AutoRotation, 0, 0, 1080, 2274)]
    public void ASafeRectClearsTheNotchAfterATurn(ScreenOrientation turned, int x, int y, int width, int height)
    {
        // The display keeps its size here and only the orientation changes, so the 66 pixels move
        // to another edge, as in 1080 - 66 = 1014 for the landscape rows.
        UIStage.With(UIStage.Holding(new SafeRect()).As(out var safe));

        host.device.display.orientation = turned;
        host.Frame();

        Assert.Equal(new Rect(x, y, width, height), safe.uiRect.screenRect);
    }

    [Fact]
    public void TheNotchStripAndTheShiftedContentShareTheScreen()
    {
        UIStage.With(
            UIStage.Holding(new NotchRect()).As(out var strip),
            UIStage.Holding(new TopShiftForNotch()).As(out var rest)
        );
        host.Frame();

        Assert.Equal(new Rect(0, 2274, 1080, 66), strip.uiRect.screenRect);
        Assert.Equal(new Rect(0, 0, 1080, 2274), rest.uiRect.screenRect);
    }
}
