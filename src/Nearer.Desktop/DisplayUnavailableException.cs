namespace Nearer.Desktop;

/// <summary>No display to open a window on, or no OpenGL 3.3 there: the game cannot start.</summary>
public sealed class DisplayUnavailableException(string reason) : Exception(reason);
