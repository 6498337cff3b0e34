/*
 * Takes named events with optional parameters and reports nothing back.
 */
namespace Veltarra.Engine.Services;

public interface IAnalytics
{
    void Record(string name, IReadOnlyDictionary<string, object>? parameters);
}
