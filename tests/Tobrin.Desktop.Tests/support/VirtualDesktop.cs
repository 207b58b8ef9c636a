using System.Buffers.Binary;
using SkiaSharp;

namespace Tobrin.Desktop.Tests;

/// <summary>A screen of a test's own (Xvfb under openbox), with a fresh home for the programs started on it.</summary>
sealed class VirtualDesktop : IDisposable
{
    const string WindowManagerSettings = """
        <openbox_config xmlns="http://openbox.org/3.4/rc">
          <theme><animateIconify>no</animateIconify></theme>
          <keyboard><keybind key="A-F4"><action name="Close"/></keybind></keyboard>
          <mouse>
            <context name="Client"><mousebind button="BUTTON" action="Press"><action name="Focus"/></mousebind></context>
          </mouse>
        </openbox_config>
        """;

    readonly Stack<ChildProcess> started = [];

    /// <param name="interceptsClicks">
    /// Whether the window manager looks at each click before passing it on. It loses some of a burst when it does.
    /// </param>
    public VirtualDesktop(int width = 1280, int height = 1100, bool interceptsClicks = false)
    {
        var server = Start(
            "Xvfb",
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{width}x{height}x24",
            "-fbdir",
            home,
            "-noreset"
        );
        server.WaitUntil(() => !server.output.IsEmpty);
        environment["DISPLAY"] = ":" + server.output.First();
        environment["WAYLAND_DISPLAY"] = null;
        environment["XDG_DATA_HOME"] = environment["XDG_CONFIG_HOME"] = home;

        string settings = Path.Combine(home, "openbox.xml");
        File.WriteAllText(settings, WindowManagerSettings.Replace("BUTTON", interceptsClicks ? "Left" : "Middle"));
        Start("openbox", "--config-file", settings, "--sm-disable", "--startup", "echo ready").WaitForLine("ready");
    }

    public string home { get; } = Directory.CreateTempSubdirectory("desktop-").FullName;

    /// <summary>What programs started from now on find changed; none takes a variable away.</summary>
    public Dictionary<string, string?> environment { get; } = [];

    /// <summary>Starts one of the programs that are built beside the tests, by its assembly's name.</summary>
    /// <param name="errorsTo">A shell's redirection of its standard error, such as "2&gt;/dev/full".</param>
    public ChildProcess Launch(string program, string? errorsTo = null)
    {
        // A test run in the background inherits an order to ignore Ctrl+C, and would pass it on.
        string[] command =
        [
            "env",
            "--default-signal=INT",
            "dotnet",
            Path.Combine(AppContext.BaseDirectory, program + ".dll"),
        ];
        return errorsTo is null ? Start(command) : Start(["sh", "-c", $"exec \"$@\" {errorsTo}", "sh", .. command]);
    }

    public DesktopWindow WindowOf(ChildProcess program, string title)
    {
        string[] found = [];
        program.WaitUntil(() =>
        {
            using var search = new ChildProcess(
                ["xdotool", "search", "--all", "--onlyvisible", "--pid", $"{program.id}", "--name", $"^{title}$"],
                environment
            );
            search.WaitForExit();
            return (found = [.. search.output]).Length > 0;
        });
        Xdotool("windowactivate", "--sync", found[0]);
        return new DesktopWindow(this, found[0]);
    }

    /// <returns>The lines that it printed.</returns>
    public string[] Xdotool(params string[] arguments)
    {
        using var tool = new ChildProcess(["xdotool", .. arguments], environment);
        Assert.True(tool.WaitForExit() == 0, tool.ToString());
        return [.. tool.output];
    }

    /// <summary>A part of the screen, read from the window dump that Xvfb keeps up to date.</summary>
    public SKBitmap Photograph(SKRectI area)
    {
        const int BytesPerPixel = 4;
        const int BytesPerPaletteEntry = 12;
        byte[] dump = File.ReadAllBytes(Path.Combine(home, "Xvfb_screen0"));
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * sizeof(int)));
        var (headerBytes, rowBytes, paletteEntries) = (Header(0), Header(12), Header(19));

        var pixels = new SKColor[area.Width * area.Height];
        for (int i = 0; i < pixels.Length; i++)
        {
            var (x, y) = (area.Left + i % area.Width, area.Top + i / area.Width);
            int at = headerBytes + paletteEntries * BytesPerPaletteEntry + y * rowBytes + x * BytesPerPixel;
            pixels[i] = new SKColor(dump[at + 2], dump[at + 1], dump[at]);
        }
        return new SKBitmap(area.Width, area.Height) { Pixels = pixels };
    }

    public void Dispose()
    {
        while (started.TryPop(out var program))
            program.Dispose();
        Directory.Delete(home, recursive: true);
    }

    ChildProcess Start(params string[] command)
    {
        started.Push(new ChildProcess(command, environment));
        return started.Peek();
    }
}
