/*
 * Adds an icon to the floating text, setting its sprite before the base Init switches the object
 * on.
 */
namespace Veltarra.Game.Interface;

public sealed class FloatingPopupWithIcon : FloatingPopup
{
    public required Image icon;

    public FloatingPopup Init(string text, Sprite? sprite, Vector3 worldPosition)
    {
        icon.Sprite = sprite;
        return Init(text, worldPosition);
    }
}

public sealed class PoolFloatingPopupWithIcon : PoolAreaObjects<FloatingPopupWithIcon>;
