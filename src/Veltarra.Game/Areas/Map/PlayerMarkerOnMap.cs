namespace Veltarra.Game.Areas;

/// <summary>The player's ship on the map. At home it waits at the take-off point.</summary>
public sealed class PlayerMarkerOnMap : UiComponent
{
    public required Map map;
    public bool redrowInUpdate;

    private static Placement? Ship => MissionManager.instance?.player.Placement;

    public void Redraw()
    {
        var position = Ship?.Position ?? StationSceneManager.Instance?.takeoffPosition ?? Vector3.Zero;
        Rect.AnchoredPosition = map.WorldPositionToLocalMapPosition(position);
        Turn();
    }

    protected override void OnLateFrame()
    {
        if (redrowInUpdate)
            Turn();
    }

    private void Turn() => Placement.LocalEulerAngles = new Vector3(0, 0, -Ship?.EulerAngles.Y ?? 0);
}
