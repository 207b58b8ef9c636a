/*
 * Owns SDL's video system, one window and its OpenGL context, from the constructor until Dispose.
 * The constructor starts video, asks for a context version, makes the window hidden, and throws a
 * StartupException after shutting SDL down if any of that fails. From then on, TakeEvents drains
 * SDL's queue: events about the window change the flags or the display's measurements, and the
 * rest go through the InputTranslator to the engine. Present swaps the buffers and reveals the
 * window the first time.
 */
using SDL;
using static SDL.SDL3;

namespace Tobrin.Desktop;

/// <summary>The window, with an OpenGL context that is current on the thread that made it.</summary>
sealed unsafe class AppWindow : IDisposable
{
    const int PhoneWidth = 540;
    const int PhoneHeight = 960;
    const int RoomForTitleBar = 64;

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;
    readonly InputTranslator input = new();
    bool isShown;

    public AppWindow(AppDefinition app, (int width, int height)? size)
    {
        StartVideo(app);
        AskForOpenGl33();
        var (width, height) = size ?? PhoneSizeOnThisScreen();
        // X errors arrive some time after the request that caused them. The trap therefore spans
        // the making of both window and context, and TakeError waits for the server before it is
        // closed.
        using (var refusals = X11ErrorTrap.OpenFor(SDL_GetCurrentVideoDriver()))
        {
            handle = SDL_CreateWindow(
                app.productName,
                width,
                height,
                SDL_WindowFlags.SDL_WINDOW_OPENGL
                    | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                    | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                    | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            );
            context = handle is null ? null : SDL_GL_CreateContext(handle);
            if (refusals?.TakeError(X11Display(handle)) is { } refusal)
            {
                SDL_Quit();
                throw new StartupException($"the display refused to draw its window with OpenGL ({refusal})");
            }
        }
        // A window that could not be made leaves the context null too, so this one check covers
        // both.
        if (context is null)
        {
            // The text is fetched before SDL is shut down, since later SDL calls may replace it.
            string? detail = SDL_GetError();
            SDL_Quit();
            throw new StartupException($"the graphics driver does not offer OpenGL 3.3 ({detail})");
        }

        SDL_SetWindowMinimumSize(handle, PhoneWidth / 3, PhoneWidth / 3);
        // The display sets the swap interval as it is made, which needs a current context, so it
        // comes after the context.
        display = new DesktopDisplay(handle);
    }

    public DesktopDisplay display { get; }
    public bool isMinimised { get; private set; }
    public bool isClosing { get; private set; }

    /// <summary>Hands everything that has happened since the last call to the engine's input queue.</summary>
    public void TakeEvents()
    {
        // Text input is brought in line with the app's wishes before the queue is read.
        FollowTyping();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Take(next);
    }

    public void WaitForEvents(TimeSpan atMost)
    {
        // Given no place to put an event, SDL leaves it in the queue, where TakeEvents then finds
        // it.
        SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds);
        TakeEvents();
    }

    public void SetIcon(byte[] rgba, int side)
    {
        fixed (byte* pixels = rgba)
        {
            // The surface uses the pinned array rather than a copy, so it is destroyed before the
            // pin ends. The array must hold side * side * 4 bytes, and side * 4 is the length of a
            // row.
            var icon = SDL_CreateSurfaceFrom(
                side,
                side,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                side * 4
            );
            SDL_SetWindowIcon(handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    /// <summary>Shows the frame just drawn. The window stays hidden until there is one, so that it never opens black.</summary>
    public void Present()
    {
        // If showing the window fails, the flag stays false and the next frame tries again.
        if (!isShown)
            isShown = SDL_ShowWindow(handle);
        SDL_GL_SwapWindow(handle);
    }

    public void Dispose()
    {
        // A change of size still under way would be looked into once the window's frame is gone, a fatal error on X11.
        SDL_SetWindowFullscreen(handle, false);
        SDL_SyncWindow(handle);
        SDL_PumpEvents();

        // The context goes before the window it draws to, and SDL itself last, as both belong to
        // its video system.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static void StartVideo(AppDefinition app)
    {
        // Metadata and hints are given before SDL_Init, as some are read only while SDL starts.
        SDL_SetAppMetadata(app.productName, app.version, app.identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // With this and the next hint SDL makes no mouse events from touches, nor touches from the
        // mouse. Otherwise one tap would reach the InputTranslator both as a finger and as a mouse
        // press.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // The click that brings the window to the front also counts as a press in the app.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Only minimising sends the game to the background; a full screen that loses focus merely stays behind.
        SDL_SetHint(SDL_HINT_VIDEO_MINIMIZE_ON_FOCUS_LOSS, "0");
        if (OperatingSystem.IsLinux())
            LinuxHints.Give();

        // Without a display SDL falls back on a driver whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_Quit();
            throw new StartupException("there is no display to open its window on");
        }
    }

    static void AskForOpenGl33()
    {
        // SDL applies these attributes when it makes the window and context, so they must be set
        // before either.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, FrameRenderer.StencilBits);
    }

    /// <summary>
    /// Answers 0 without a window, or where the window has no X11 connection, and TakeError then
    /// skips its wait.
    /// </summary>
    static nint X11Display(SDL_Window* window) =>
        window is null
            ? 0
            : SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);

    static (int width, int height) PhoneSizeOnThisScreen()
    {
        var screen = SDL_GetPrimaryDisplay();
        float scale = Math.Max(1, SDL_GetDisplayContentScale(screen));
        SDL_Rect room;
        // The scale shrinks until the height and title bar fit. With a content scale of 1 and 768
        // units of usable height, it is (768 - 64) / 960 = 0.733, for a window of 396 by 704.
        if (SDL_GetDisplayUsableBounds(screen, &room))
            scale = Math.Min(scale, (room.h - RoomForTitleBar * scale) / PhoneHeight);
        return (Maths.RoundToInt(PhoneWidth * scale), Maths.RoundToInt(PhoneHeight * scale));
    }

    // Listening all the time loses no key struck right after a click, but would keep an on-screen keyboard open.
    void FollowTyping()
    {
        // Where there is no on-screen keyboard, text input stays on whether or not the app is
        // typing.
        bool wanted = Input.isTyping || !SDL_HasScreenKeyboardSupport();
        if (wanted == SDL_TextInputActive(handle))
            return;
        if (wanted)
            SDL_StartTextInput(handle);
        else
            SDL_StopTextInput(handle);
    }

    void Take(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                isMinimised = true;
                break;
            // A minimised window can come back either way, so both events clear the flag.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                isMinimised = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                display.Measure();
                break;
            default:
                // The size is read afresh for each event, so input that follows a resize in the
                // same batch is placed by the new measurements.
                var pixels = new Vector2(display.width, display.height);
                if (input.Translate(happened, pixels, display.pixelsPerPoint) is { } translated)
                    Input.Enqueue(translated);
                break;
        }
    }
}
