namespace Veltarra.Engine.Ui;

/// <summary>The window's picture, in pixels from its bottom left corner.</summary>
public static class Screen
{
    public static Vector2 Size => Runtime.Current.Input.ScreenSize;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static Rect Bounds => new(Vector2.Zero, Size);

    /// <summary>Pixels to a canvas unit.</summary>
    public static float Scale => MathF.Min(Width / Canvas.DesignSize.X, Height / Canvas.DesignSize.Y);
}
