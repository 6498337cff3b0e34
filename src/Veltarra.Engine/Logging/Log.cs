namespace Veltarra.Engine;

public static class Log
{
    /// <summary>The content is read on several cores, and any of them may log; a sink hears one entry at a time.</summary>
    private static readonly Lock Writing = new();

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Reports an exception that nothing expected. Any such entry fails a journey.</summary>
    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    /// <summary>Calls into the game, so that an exception there is logged and the loop goes on.</summary>
    public static void Guard(Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        var sink = Runtime.Current.Host.Log;
        lock (Writing)
            sink.Write(level, message);
    }
}
