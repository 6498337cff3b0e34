namespace Veltarra.Desktop.Platform;

/// <summary>This machine cannot run the game. The message tells the player why, in one line.</summary>
internal sealed class StartException(string message, Exception? cause = null) : Exception(message, cause)
{
    public static StartException NoOpenGl(string reason, Exception? cause = null) =>
        new(
            $"this machine has no usable OpenGL; update the graphics driver ({reason.ReplaceLineEndings(" ")}).",
            cause
        );
}
