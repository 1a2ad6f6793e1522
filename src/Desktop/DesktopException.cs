namespace Skarnfield;

/// <summary>This computer lacks something that the game needs. The message is for the player.</summary>
public sealed class DesktopException(string message) : Exception(message);
