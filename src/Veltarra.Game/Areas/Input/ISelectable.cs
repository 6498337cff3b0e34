namespace Veltarra.Game.Areas;

/// <summary>Something that can be the player's target. It becomes one by raising <see cref="EventManager.OnSelectAnyObject"/>.</summary>
public interface ISelectable : IDestroyable
{
    /// <summary>What the marker follows, and what the distance is measured to.</summary>
    Placement GetTransform();

    void Select();

    void Deselect();
}
