namespace Veltarra.Game.Areas;

/// <summary>The player's pointer on the map. A click on it offers to remove it, until the next press anywhere.</summary>
public sealed class CustomPointerOnMap : Component, IClickHandler
{
    public required Map map;

    /// <summary>It must act when pressed: it is hidden before a click could end on it.</summary>
    public required SceneObject buttonRemove;

    public void ShowButtonRemove()
    {
        buttonRemove.SetActive(true);
        map.customPointerMaker.SceneObject.SetActive(false);
    }

    public void RemoveMarker() => map.RemoveCustomPointer();

    void IClickHandler.OnClick(PointerEvent pointer) => ShowButtonRemove();

    protected override void OnEnabled() => buttonRemove.SetActive(false);

    protected override void OnFrame()
    {
        if (Pointer.WasPressed)
            buttonRemove.SetActive(false);
    }
}
