namespace Veltarra.Game.Areas;

/// <summary>Tells when the player, having come near its object, has flown off again.</summary>
public sealed class Contactor : Component
{
    private const float NearSquaredDistance = 18000;

    public readonly BindableEvent OnDeparture = new();

    private bool inZone;

    protected override void OnFrame()
    {
        var wasInZone = inZone;
        inZone =
            Vector3.DistanceSquared(Placement.Position, MissionManager.Current.player.Placement.Position)
            <= NearSquaredDistance;
        if (wasInZone && !inZone)
            OnDeparture.Invoke();
    }
}
