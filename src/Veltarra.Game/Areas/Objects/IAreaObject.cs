namespace Veltarra.Game.Areas;

/// <summary>A thing in an area that quests, pointers and saves can address by key. It is listed while it is active.</summary>
public interface IAreaObject : IDestroyable
{
    string Key { get; }
    string Type { get; set; }
    SceneObject ThisSceneObject { get; }
    Placement ThisTransform { get; }
}
