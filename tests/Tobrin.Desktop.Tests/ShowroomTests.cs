/*
 * Runs the Showroom program as a real process on a virtual desktop, works it through its window,
 * and judges it by the lines it prints, its exit code and pictures of its window. Most tests begin
 * with Open, which launches the program and keeps the process in app. PlaceOf then reads from the
 * program's own output where a widget or object stands, so it needs a launched app. A test that
 * wants another desktop or environment sets it up before the launch.
 */
using SkiaSharp;

namespace Tobrin.Desktop.Tests;

/// <summary>The desktop host in a real window, seen and used from outside.</summary>
public sealed class ShowroomTests : IDisposable
{
    /// <summary>
    /// Set by Open. Tests that launch through desktop directly leave it null, so they cannot use
    /// PlaceOf.
    /// </summary>
    ChildProcess app = null!;

    /// <summary>
    /// Made on first read, so a test that assigns its own desktop first never starts the default
    /// one. Assign before anything reads it, because Dispose reaches only the desktop held at the
    /// end.
    /// </summary>
    VirtualDesktop desktop
    {
        get => field ??= new();
        set;
    }

    [LinuxFact]
    public void ThePictureHasSkyLightShadowFogSpritesParticlesAndWidgetsAtAnySize()
    {
        var window = Open();
        window.WaitForPicture("showroom", CheckPicture);

        window.Resize(1100, 900);
        // CheckPicture looks each place up anew, and PlaceOf takes the newest line, so the new
        // size is awaited before the picture is judged.
        app.WaitForLine("shown 1100x900");
        window.WaitForPicture("showroom-landscape", CheckPicture);
        Assert.Empty(app.errors);
    }

    [LinuxFact]
    public void ClicksKeysAndTheWheelReachTheWidgetsAndClosingQuitsCleanly()
    {
        var window = Open();
        window.Click(PlaceOf("Tap"), times: 20);
        // This click comes after the twenty taps, so once its line is out the taps have been
        // handled, and the last count must be exactly 20, with none lost or doubled.
        window.Click(PlaceOf("Tick"));
        app.WaitForLine("ticked True");
        Assert.Equal("taps 20", app.output.Last(line => line.StartsWith("taps")));

        window.Drag(PlaceOf("Amount"), PlaceOf("Amount") + new SKSizeI(100, 0));
        app.WaitForLine("slid");
        window.ScrollDown(PlaceOf("List"));
        app.WaitForLine("scrolled");
        window.Click(PlaceOf("Fruit"));
        // Two row heights below the box is the second row of the opened list, which counts as 1
        // because rows count from zero.
        window.Click(PlaceOf("Fruit") + new SKSizeI(0, 2 * (int)PlainWidgets.RowHeight));
        app.WaitForLine("fruit 1");

        window.Click(PlaceOf("Name"));
        window.Type("llie 900!x");
        // BackSpace takes off the x, Home goes to the front and O is put there, so "llie 900!x"
        // becomes "Ollie 900!" before Return hands it over.
        window.Strike("BackSpace", "Home", "O", "Return");
        app.WaitForLine("name Ollie 900!");

        window.Close();
        Assert.Equal(0, app.WaitForExit());
        Assert.Equal(["real figures True", "quit"], app.output.TakeLast(2));
        Assert.Empty(app.errors);
    }

    [LinuxFact]
    public void AQuickTapCountsOnceUnderAWindowManagerThatInterceptsClicks()
    {
        desktop = new VirtualDesktop(interceptsClicks: true);
        var window = Open();
        for (int taps = 1; taps <= 5; taps++)
        {
            window.Click(PlaceOf("Tap"));
            app.WaitForLine($"taps {taps}");
        }
        // A click on another widget marks the end of the taps: a tap counted twice would have
        // printed "taps 6" before this line came.
        window.Click(PlaceOf("Tick"));
        app.WaitForLine("ticked True");
        Assert.DoesNotContain("taps 6", app.output);
    }

    [LinuxFact]
    public void SharingPutsTheTextOnTheClipboardAndSaysSo()
    {
        var window = Open();
        window.WaitForPicture(
            "showroom-toast",
            picture =>
            {
                // The message fades, so it is asked for until a picture has caught it.
                window.Click(PlaceOf("Share"));
                // The picture was taken before this round's click, so the message it can show is
                // that of an earlier round. The pixel below is at half the width of 540 and 84% of
                // the height, row 806 of 960.
                app.WaitForLine("Shared");
                Assert.True(picture.GetPixel(270, (int)(picture.Height * 0.84f)).Blue < 150);
            }
        );
        window.Click(PlaceOf("Name"));
        window.Strike("ctrl+v", "Return");
        app.WaitForLine("name shared text");
    }

    [LinuxFact]
    public void TheWindowShrinksToFitASmallScreen()
    {
        desktop = new VirtualDesktop(1366, 768);
        // The shape of 540x960 is kept: 704 * 540 / 960 = 396. Open is not used, as it waits for
        // the full size.
        desktop.Launch("Showroom").WaitForLine("shown 396x704");
    }

    [LinuxFact]
    public void ARefusedDisplayModeIsLoggedAndChangesNothing()
    {
        Open().Click(PlaceOf("Odd mode"));
        app.WaitForLine("still 540x960");
        // The warning comes by the error stream, which keeps no order with the output, so it is
        // awaited rather than asserted at once.
        app.WaitUntil(() => app.errors.Contains("Warning: The display refused the mode 123 x 45 @ 60Hz"));
    }

    [LinuxFact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void MinimisingPausesAndStopsFramesButNotNotifications()
    {
        // A script named notify-send, in a folder put first on the PATH before the launch, stands
        // in for the system's. With IFS set to a bar, "$*" joins its arguments with bars, so the
        // printed line shows where each one begins and ends.
        string service = Path.Combine(desktop.home, "notify-send");
        File.WriteAllText(service, "#!/bin/sh\nIFS='|'; echo \"notified $*\"");
        File.SetUnixFileMode(service, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        desktop.environment["PATH"] = $"{desktop.home}:{Environment.GetEnvironmentVariable("PATH")}";

        var window = Open();
        window.Minimise();
        // The title begins with a dash and the body looks like a shell command. Both must arrive
        // as they are, the title after "--", which ends the options.
        app.WaitForLine("notified --app-name|Showroom|--|-Come back|$(soon)");
        window.Restore();
        app.WaitForLine("resumed after 0 frames");
        window.Click(PlaceOf("Tap"));
        app.WaitForLine("taps 1");
    }

    [LinuxFact]
    public void AWindowThatLosesFocusPlaysOnAndTakesClicks()
    {
        // Wide enough for the window manager to set the second window beside the first.
        desktop = new VirtualDesktop(2000, 1100);
        var window = Open();
        // A data folder of its own, since a second copy on the same one is refused.
        desktop.environment["XDG_DATA_HOME"] = Path.Combine(desktop.home, "another");
        var other = desktop.Launch("Showroom");
        other.WaitForLine("shown 540x960");
        desktop.WindowOf(other, "Showroom");

        window.Click(PlaceOf("Tap"));
        app.WaitForLine("taps 1");
        Assert.DoesNotContain("paused", app.output);
        Assert.DoesNotContain("held True", other.output);
    }

    [LinuxFact]
    public void APressThatIsLetGoWhileMinimisedNeitherSticksNorClicks()
    {
        var window = Open();
        window.Press(PlaceOf("Tick"));
        app.WaitForLine("held True");
        // The button is let go only after "paused", so the release falls while the window is
        // minimised, and the program has to end the press by itself on its return.
        window.Minimise();
        app.WaitForLine("paused");
        window.Release();
        window.Restore();
        app.WaitForLine("held False");

        // SDL has missed the release too, and so reports no press for the first click.
        window.Click(PlaceOf("Tap"), times: 2);
        app.WaitForLine("taps 1");
        Assert.DoesNotContain("ticked True", app.output);
    }

    [LinuxFact]
    public void AFrameThatFailsStillRunsTheQuitStep()
    {
        Open().Click(PlaceOf("Break"));
        // The failed frame gives exit code 1, where a quit that was asked for gives 0, yet "quit"
        // is still the last line printed.
        Assert.Equal(1, app.WaitForExit());
        Assert.Equal("quit", app.output.Last());
        Assert.Contains(app.errors, line => line.Contains("nearPlaneDistance"));
    }

    [LinuxTheory]
    [InlineData(nameof(UnixSignal.Terminate), false)]
    [InlineData(nameof(UnixSignal.Interrupt), false)]
    [InlineData(nameof(UnixSignal.Terminate), true)]
    public void ASignalRunsTheQuitStepAndExitsWithZero(string signal, bool whileMinimised)
    {
        var window = Open();
        if (whileMinimised)
        {
            // Waiting for "paused" makes sure the signal arrives when frames have stopped, so a
            // quit step that needed another frame would fail here.
            window.Minimise();
            app.WaitForLine("paused");
        }
        app.Send(Enum.Parse<UnixSignal>(signal));
        Assert.Equal(0, app.WaitForExit());
        Assert.Equal("quit", app.output.Last());
    }

    /// <summary>
    /// Each case changes one variable before the launch and names a part of the sentence expected.
    /// Nothing can be created beneath /dev/null, which is no folder, whoever runs the test.
    /// </summary>
    [LinuxTheory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    // The X server refuses an indirect context, which Xlib would report by ending the process with a dump.
    [InlineData("LIBGL_ALWAYS_INDIRECT", "1", "the display refused to draw its window with OpenGL (BadValue")]
    [InlineData("XDG_DATA_HOME", "/dev/null", "/dev/null/Showroom cannot be written to")]
    public void AMachineThatCannotRunItGetsOneSentence(string variable, string? value, string reason)
    {
        desktop.environment[variable] = value;
        AssertRefusesToStart(reason);
    }

    [LinuxFact]
    public void ASecondCopyIsRefusedUntilTheFirstHasGoneHoweverItWent()
    {
        Open();
        AssertRefusesToStart("another copy is already running");

        // A killed process runs no quit step, so the claim on the data folder must end with the
        // process itself. The exit is awaited because the next Open would otherwise race it.
        app.Send(UnixSignal.Kill);
        app.WaitForExit();
        Open();
    }

    public void Dispose() => desktop.Dispose();

    /// <summary>
    /// Launches the program and returns its window once it has reported its full size. A second
    /// call replaces app, and PlaceOf then reads the new process.
    /// </summary>
    DesktopWindow Open()
    {
        app = desktop.Launch("Showroom");
        app.WaitForLine("shown 540x960");
        return desktop.WindowOf(app, "Showroom");
    }

    /// <summary>
    /// Finds the newest line such as "Far lawn at 300 410" and returns (300, 410). The numbers are
    /// taken from the end, so a name may hold spaces. A name that was never printed throws.
    /// </summary>
    SKPointI PlaceOf(string name)
    {
        string[] words = app.output.Last(line => line.StartsWith(name + " at ")).Split(' ');
        return new SKPointI(int.Parse(words[^2]), int.Parse(words[^1]));
    }

    /// <summary>
    /// Leaves app alone, so a first copy can keep running beside the refused one. The single error
    /// line and the empty output hold the program to one sentence.
    /// </summary>
    void AssertRefusesToStart(string reason)
    {
        var refused = desktop.Launch("Showroom");
        Assert.Equal(1, refused.WaitForExit());
        Assert.Contains(reason, Assert.Single(refused.errors));
        Assert.Empty(refused.output);
    }

    /// <summary>
    /// Serves every window size, because all places but the sky's come from PlaceOf. Colours are
    /// mostly checked against ranges or each other, as light and fog blend them.
    /// </summary>
    void CheckPicture(SKBitmap picture)
    {
        SKColor At(string name) => picture.GetPixel(PlaceOf(name).X, PlaceOf(name).Y);

        Assert.True(picture.GetPixel(5, 2) is { Red: < 10, Blue: 255 }, "the sky is blue at the top");
        Assert.True(
            At("Red cube") is { Red: > 100 and < 230, Green: 0 },
            "the cube's front is red, and out of the sun"
        );
        Assert.True(At("Cube's shadow").Green < At("Lawn").Green - 30, "the cube casts a shadow");
        Assert.True(At("Far lawn").Blue > 245, "the distance is lost in fog");
        Assert.True(At("Buried ball") is { Red: > 100, Blue: 0 }, "a later camera draws over an earlier one");
        Assert.Equal(SKColors.Magenta, At("Sprite's top left"));
        Assert.True(picture.Pixels.Count(pixel => pixel == SKColors.Lime) > 100, "the fountain plays");

        // The line may be drawn a little off the reported point, so five rows are searched, from
        // two above to two below.
        var line = PlaceOf("Debug line");
        Assert.Contains(Enumerable.Range(line.Y - 2, 5), y => picture.GetPixel(line.X, y).Blue < 200);

        var button = PlaceOf("Share");
        // A strip of 100 pixels, from 50 left of the button's point to 49 right of it, must cross
        // both the blue face and something light on it.
        var acrossButton = Enumerable.Range(button.X - 50, 100).Select(x => picture.GetPixel(x, button.Y)).ToList();
        Assert.Contains(acrossButton, pixel => pixel is { Red: < 100, Blue: > 200 });
        Assert.Contains(acrossButton, pixel => pixel.Red > 230);
    }
}
