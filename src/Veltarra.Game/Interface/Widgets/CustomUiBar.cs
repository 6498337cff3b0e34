/*
 * Shows a share as the filled part of an image.
 */
namespace Veltarra.Game.Interface;

public sealed class CustomUiBar : Component
{
    public required Image fillImage;

    public void SetValue(float share) => fillImage.FillAmount = share;
}
