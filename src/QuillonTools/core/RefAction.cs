namespace QuillonTools;

/// <summary>A callback that may change its argument in place.</summary>
public delegate void RefAction<T>(ref T value);
