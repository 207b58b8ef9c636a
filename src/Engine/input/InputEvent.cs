namespace Engine;

/// <summary>What a host reports. Positions are pixels from the lower-left corner of the screen.</summary>
public abstract record InputEvent;

public enum PointerPhase
{
    Down,
    Move,
    Up,
}

/// <summary>The mouse with its primary button, or a finger. Fingers are numbered from 0, lowest free number first.</summary>
public sealed record PointerInput(int id, PointerPhase phase, Vector2 position) : InputEvent
{
    public const int Mouse = -1;
}

/// <summary>The system has taken the pointers away: every press ends, and none counts as released or as a click.</summary>
public sealed record PressesCancelled : InputEvent;

/// <summary>Notches of the wheel; positive is up and right.</summary>
public sealed record WheelInput(Vector2 notches) : InputEvent;

/// <summary>A held key repeats as further events with <paramref name="isDown"/> set.</summary>
public sealed record KeyInput(Key key, bool isDown, KeyModifiers modifiers = KeyModifiers.None) : InputEvent;

public sealed record TypedText(string text) : InputEvent;
