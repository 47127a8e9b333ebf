namespace Musterfield.Desktop;

/// <summary>What keeps the game from running on this computer, in words meant for the player.</summary>
public sealed class HostException(string message, Exception? cause = null) : Exception(message, cause);
