namespace Veltarra.Content.Theme;

/// <summary>What lies over what on the screen, from the back to the front.</summary>
public static class CanvasOrder
{
    public const int WorldMarkers = 0;
    public const int Hud = 10;
    public const int SceneWindows = 20;
    public const int TopBar = 30;
    public const int SharedWindows = 40;
    public const int Dialogues = 50;
    public const int Tutorial = 60;
    public const int Popups = 70;
    public const int Fade = 90;
}
