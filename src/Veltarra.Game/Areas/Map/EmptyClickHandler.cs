namespace Veltarra.Game.Areas;

/// <summary>Hands the map the clicks on its background.</summary>
public sealed class EmptyClickHandler : Component, IClickHandler
{
    public required Map map;

    void IClickHandler.OnClick(PointerEvent pointer) => map.EmptyClick(pointer.Position);
}
