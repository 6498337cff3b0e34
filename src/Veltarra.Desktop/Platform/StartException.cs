namespace Veltarra.Desktop.Platform;

/// <summary>This machine cannot run the game. The message tells the player why, in one line.</summary>
public sealed class StartException(string message, Exception? cause = null) : Exception(message, cause);
