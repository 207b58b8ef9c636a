namespace Tobrin.Desktop;

/// <summary>A reason why the app cannot start, worded for the player as the second half of a sentence.</summary>
public sealed class StartupException(string reason) : Exception(reason);
