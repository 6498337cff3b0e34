namespace Veltarra.Game.Ships;

/// <summary>A moored ship's picture, which the player drags to another berth.</summary>
public sealed class DraggableShipImage : Component, IDragHandler
{
    public required Image _image;

    /// <summary>Set by the berth that carries it.</summary>
    public IndustryMooringButton? industryButton;

    private SceneObject? parent;
    private Vector2 _oldPosition;

    public void InitializeSprite(Sprite? sprite) => _image.Sprite = sprite;

    public void OnDragBegin(PointerEvent pointer)
    {
        // The berth beneath must be what the pointer meets.
        _image.CatchesPointer = false;
        (parent, _oldPosition) = (SceneObject.Parent, _image.Rect.AnchoredPosition);
        SceneObject.SetParent(SceneObject.GetInParents<Canvas>()?.SceneObject, keepWorldPose: false);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer) => _image.Rect.ScreenPosition = pointer.Position;

    public void OnDragEnd(PointerEvent pointer)
    {
        if (!parent.Exists())
            return;

        _image.CatchesPointer = true;
        SceneObject.SetParent(parent, keepWorldPose: false);
        _image.Rect.AnchoredPosition = _oldPosition;
        parent = null;
    }
}
