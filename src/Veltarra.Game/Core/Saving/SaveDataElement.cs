namespace Veltarra.Game.Core;

/// <summary>The saved state of one addressable scene object.</summary>
public sealed class SaveDataElement<T>(string key, T data)
{
    public string key = key;
    public T data = data;
}
