namespace Veltarra.Game.Interface;

/// <summary>How a slider's value is written. The unnamed 0 is the plain whole number.</summary>
public enum SliderType
{
    percent = 1,
    integerPiece = 2,
    empty = 3,
    unchange = 4,
}
