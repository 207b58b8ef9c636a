namespace Engine;

/// <summary>How editing tools are to treat a scene object.</summary>
public enum EditorFlags
{
    None = 0,
    NotEditable = 8,
    HiddenAndNotSaved = 61,
}
