namespace Veltarra.Tests.Journeys.Driver;

public sealed partial class Player
{
    /// <summary>Chases the ship with the fire key held, until it is gone.</summary>
    public void ShootDown(AIController foe, float seconds = 120)
    {
        WhileHolding(
            [Key.Space],
            () =>
                Steer(
                    () => !foe.Exists() || Ship.isDead,
                    () => foe.Placement.Position - ShipPosition,
                    thrust: true,
                    seconds,
                    $"{foe.Key} to be shot down"
                )
        );
        Assert.False(Ship.isDead, $"{foe.Key} won the fight.");
    }
}
