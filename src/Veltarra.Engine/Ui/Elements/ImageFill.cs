namespace Veltarra.Engine.Ui;

/// <summary>The way in which an image grows with its fill amount. The round ones start at the top.</summary>
public enum ImageFill
{
    Rightward,
    Leftward,
    Upward,
    Downward,
    Clockwise,
    Anticlockwise,
}
