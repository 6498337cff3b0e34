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

    /// <summary>Pauses do not nest: the first end resumes, also under a visit to a station or a trader.</summary>
    public static void End() => MissionManager.instance?.StartTime();
}
