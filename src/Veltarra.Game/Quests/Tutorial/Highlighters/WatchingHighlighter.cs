namespace Veltarra.Game.Quests;

/// <summary>A highlighter that, while its quest's condition holds, asks a second one every frame.</summary>
public abstract class WatchingHighlighter : TutorialUIHighlighter
{
    protected bool active;

    protected abstract bool ShouldPoint { get; }

    public override void Switch(bool value)
    {
        active = value;
        if (!value)
            pointer.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (active)
            pointer.SetActive(ShouldPoint);
    }
}

/// <summary>Points while the player's station is the target.</summary>
public sealed class TuhBackToStation : WatchingHighlighter
{
    protected override bool ShouldPoint =>
        MissionManager.instance is { currentPlayerStation: { } home } area
        && area.contacterPanel.CurOnject == home.SceneObject;
}

/// <summary>Points while the ship is in the zone.</summary>
public sealed class TuhCollectAsteroids : WatchingHighlighter
{
    public string zoneKey = "";

    private Zone? zone;

    protected override bool ShouldPoint =>
        (zone ??= AreaObjectManager.GetObjectByKey(zoneKey) as Zone) is { PlayerInZone: true };
}

/// <summary>Points while the ship is far from home.</summary>
public sealed class TuhMoveToOwnStation : WatchingHighlighter
{
    private const float Near = 100;

    protected override bool ShouldPoint =>
        MissionManager.instance is { currentPlayerStation: { } home } area
        && Vector3.Distance(home.Placement.Position, area.player.Placement.Position) > Near;
}
