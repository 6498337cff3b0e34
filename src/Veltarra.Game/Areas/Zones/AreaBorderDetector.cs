namespace Veltarra.Game.Areas;

/// <summary>Watches how far the player has strayed from the rectangle around the origin.</summary>
public sealed class AreaBorderDetector : Component
{
    private static Vector2 halfSize;

    public required DangerMessagePanel dangerMessagePanel;

    /// <summary>Along x and z.</summary>
    public Vector2 areaSize = new(10000, 10000);
    public float overdistanceToDeath = 1000;

    /// <summary>How far beyond the border the position last tested was.</summary>
    public static float curOverdist { get; private set; }

    public static bool IsOverDistance(Placement placement)
    {
        var excess = Vector2.Abs(placement.Position.XZ) - halfSize;
        curOverdist = MathF.Max(0, MathF.Max(excess.X, excess.Y));
        return curOverdist > 0;
    }

    protected override void OnStarted() => halfSize = areaSize / 2;

    protected override void OnFrame()
    {
        IsOverDistance(MissionManager.Current.player.Placement);
        dangerMessagePanel.UpdatePanel(curOverdist, overdistanceToDeath);
    }
}
