namespace Engine;

/// <summary>The keys that something listens to. One that types a character has that character's code.</summary>
public enum Key
{
    None = 0,
    Backspace = 8,
    Tab = 9,
    Enter = 13,
    Escape = 27,
    Space = 32,
    A = 'a',
    C = 'c',
    D = 'd',
    S = 's',
    V = 'v',
    W = 'w',
    X = 'x',
    Delete = 127,
    Up = 256,
    Down,
    Left,
    Right,
    Home,
    End,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command on a Mac.</summary>
    Shortcut = 2,
}
