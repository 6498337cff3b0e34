namespace Veltarra.TestHost;

/// <summary>Keeps the log, and knows which of its errors the test has declared.</summary>
public sealed class TestLog : ILogSink
{
    private readonly List<(LogLevel Level, string Message)> entries = [];
    private readonly List<string> declared = [];
    private readonly Queue<string> faults = new();
    private LogLevel leastFault = LogLevel.Error;

    public void Write(LogLevel level, string message)
    {
        entries.Add((level, message));
        if (level >= leastFault && !declared.Exists(message.Contains))
            faults.Enqueue(message);
    }

    /// <summary>From now on, errors that contain the text do not fail the test.</summary>
    public void Expect(string text) => declared.Add(text);

    /// <summary>From now on, only exceptions fail the test.</summary>
    public void ExpectAnyError() => leastFault = LogLevel.Exception;

    public int Count(string text) => entries.Count(entry => entry.Message.Contains(text));

    public void ThrowOnFault()
    {
        if (faults.Count == 0)
            return;

        var report = string.Join("\n", faults.Distinct().Take(5));
        faults.Clear();
        throw new InvalidOperationException($"The game logged a fault that the test did not expect:\n{report}");
    }
}
