namespace Musterfield.Desktop;

/// <summary>Something about this computer that keeps the game from running. The message is all a player needs.</summary>
public sealed class HostException(string message, Exception? cause = null) : Exception(message, cause);
