/*
 * Feeds hand-made SDL events to one InputTranslator per test and checks the pointer input that
 * comes out. The helpers use a screen of 1000 by 2000 pixels with two pixels per point.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Tobrin.Desktop.Tests;

// What a virtual desktop cannot produce: fingers, and a screen with more pixels than points.
public class InputTranslatorTests
{
    readonly InputTranslator translator = new();

    [Fact]
    public void TheMouseIsReportedInPixelsFromTheLowerLeft()
    {
        var moved = new SDL_Event
        {
            motion = new()
            {
                type = SDL_EVENT_MOUSE_MOTION,
                x = 100,
                y = 50,
            },
        };
        // SDL measures down from the top in points: x is 100 * 2 = 200, and y is 2000 - 50 * 2 =
        // 1900.
        Assert.Equal(new PointerInput(PointerInput.Mouse, PointerPhase.Move, new(200, 1900)), Translate(moved));
    }

    [Fact]
    public void FingersTakeTheLowestFreeNumber()
    {
        // Finger positions are fractions of the screen, so y is 2000 - 0.25 * 2000 = 1500.
        Assert.Equal(new PointerInput(0, PointerPhase.Down, new(500, 1500)), Touch(SDL_EVENT_FINGER_DOWN, 71));
        Assert.Equal(1, Touch(SDL_EVENT_FINGER_DOWN, 35)?.id);
        Assert.Equal(PointerPhase.Up, Touch(SDL_EVENT_FINGER_UP, 71)?.phase);
        Assert.Null(Touch(SDL_EVENT_FINGER_MOTION, 71));
        Assert.Equal(1, Touch(SDL_EVENT_FINGER_MOTION, 35)?.id);
        // Finger 35 still holds 1, so the newcomer gets the 0 that finger 71 gave up.
        Assert.Equal(0, Touch(SDL_EVENT_FINGER_DOWN, 99)?.id);
    }

    [Fact]
    public void ATouchThatTheSystemTakesOverIsNoRelease()
    {
        Touch(SDL_EVENT_FINGER_DOWN, 71);
        // No finger ID is set here, yet number 0 must be free again afterwards.
        var cancelled = new SDL_Event { tfinger = new() { type = SDL_EVENT_FINGER_CANCELED } };
        Assert.IsType<PressesCancelled>(translator.Translate(cancelled, Vector2.One, pixelsPerPoint: 1));
        Assert.Equal(0, Touch(SDL_EVENT_FINGER_DOWN, 99)?.id);
    }

    PointerInput? Touch(SDL_EventType type, ulong finger) =>
        Translate(
            new SDL_Event
            {
                tfinger = new()
                {
                    type = type,
                    fingerID = (SDL_FingerID)finger,
                    x = 0.5f,
                    y = 0.25f,
                },
            }
        );

    /// <summary>
    /// Null passes through the cast, but any other kind of input throws and fails the test.
    /// </summary>
    PointerInput? Translate(SDL_Event happened) =>
        (PointerInput?)translator.Translate(happened, new Vector2(1000, 2000), pixelsPerPoint: 2);
}
