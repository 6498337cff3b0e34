namespace Veltarra.Game.Interface;

/// <summary>How a window holds the flight still while it is open. At the station neither call does anything.</summary>
public static class AreaPause
{
    public static void Begin()
    {
        if (MissionManager.instance is not { } mission)
            return;

        mission.player.StopFire();
        mission.StopTime();
    }

    /// <summary>Pauses do not nest: the first end resumes. Only a visit to a station or a trader outlasts the windows above it.</summary>
    public static void End()
    {
        if (MissionManager.instance is { npcStationPanel.IsOpen: false, npcTraderPanel.IsOpen: false } mission)
            mission.StartTime();
    }
}
