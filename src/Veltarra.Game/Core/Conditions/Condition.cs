namespace Veltarra.Game.Core;

/// <summary>A test with which a designer gates optional content.</summary>
public abstract class Condition : SettingsAsset
{
    public abstract bool Check();
}
