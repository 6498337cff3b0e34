/*
 * Takes each log entry with its level; Log hands them over singly.
 */
namespace Veltarra.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public interface ILogSink
{
    void Write(LogLevel level, string message);
}
