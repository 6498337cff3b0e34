namespace Veltarra.Game.Core;

/// <summary>A scene object that keeps an element in the save for as long as it has something to remember.</summary>
public interface ISavingObject<T> : IDestroyable
{
    SaveDataElement<T>? SaveData { get; set; }
}
