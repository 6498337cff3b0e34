namespace Veltarra.Engine.Services;

/// <summary>Analytics that go no further than the log.</summary>
public sealed class LogAnalytics : IAnalytics
{
    public void Record(string name, IReadOnlyDictionary<string, object>? parameters) =>
        Log.Info($"Analytics: {name}{string.Concat(parameters?.Select(pair => $" {pair.Key}={pair.Value}") ?? [])}");
}
