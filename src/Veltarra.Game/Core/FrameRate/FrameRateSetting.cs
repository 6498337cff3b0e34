/*
 * The frame rate choices, which GetFpsByEnum turns into 30 or 60.
 */
namespace Veltarra.Game.Core;

public enum FrameRateSetting
{
    _30 = 0,
    _60 = 1,
}
