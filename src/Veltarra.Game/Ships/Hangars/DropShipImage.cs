namespace Veltarra.Game.Ships;

/// <summary>Lets a berth trade ships with the berth whose picture is dropped on it.</summary>
public sealed class DropShipImage : Component, IDropHandler
{
    public void OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged?.Get<DraggableShipImage>() is not { industryButton: { } source } picture)
            return;

        // Sent home first, since the swap may hide it.
        picture.OnDragEnd(pointer);
        if (SceneObject.GetInParents<IndustryMooringButton>() is { } target)
            IndustryMooringButton.SwapShipSlots(source, target);
    }
}
