/*
 * Builds the player's ship from its record at the player's present pose, and settles what a death
 * costs. The saved pose has to be applied before the first build, since the ship is created where
 * the player stands. A death changes the record, saves the game and then starts the delayed death
 * panel.
 */
namespace Veltarra.Game.Areas;

// The player's ship, from its building to its death.
public sealed partial class MissionManager
{
    private const float HullAfterDeath = 10;
    private const float CargoKeptAfterDeath = 0.5f;

    public readonly BindableEvent OnDeathPalyeShip = new();

    /// <summary>Builds the ship anew, after its record has changed.</summary>
    public void ChangePlayerShip()
    {
        player.shipController.OrNull()?.SceneObject.Destroy();
        // The player object outlives its ship, so the pose and the permission to steer carry over
        // to the new one.
        InitializePlayerShip(player.controllAllowed);
    }

    private void ApplyPlayerShipSave()
    {
        var flight = GameInfo.currentShipSaveData;
        player.Placement.SetPose(flight.playerShipPos, Quaternion.Euler(flight.playerShipRot));
    }

    private void InitializePlayerShip(bool controllAllowed)
    {
        var (record, pose) = (GameInfo.CurrentShip, player.Placement);
        var ship = record
            .Type.CreateShip(pose.Position, pose.Rotation, player.SceneObject, nameof(Layers.Player))
            .Init(record);
        player.SetShip(ship);
        ship.SceneObject.SetActive(true);
        player.controllAllowed = controllAllowed;
        player.collector.SceneObject.SetActive(true);
        // Removed before it is added, so rebuilding the ship leaves one listener. With two, a
        // single death would halve the cargo twice.
        player.DeadEvent.RemoveListener(DeadPlayerShip);
        player.DeadEvent.AddListener(DeadPlayerShip);
        panelMissionDown.SetShip(player);
    }

    private void DeadPlayerShip(IShooter? shooter)
    {
        AdvertManager.LogEvent("PlayerDeath", new() { ["CouseOfDeath"] = CauseOfDeath(shooter) });
        player.OnDeath(shooter, player.Key, player.Type);
        OnDeathPalyeShip.Invoke();

        var record = PlayerShipInfo;
        record.isDead = true;
        // Has to precede LoseCargo, which lowers the counts of these same stacks.
        panelDead.SetHoldBeforeDead(record.storage.items);
        LoseCargo(record.storage);
        record.currentHealth = HullAfterDeath;
        GameInfo.currentLocation = CurrentLocationSaveData.AtHome();
        // Saved after the losses and the move home, without waiting for the panel.
        GameManager.SaveGame();

        player.collector.SceneObject.SetActive(false);
        player.controllAllowed = false;
        StartRoutine(ShowDeath());
    }

    /// <summary>
    /// Without a shooter's key, the cause is the distance if the ship is beyond the border, and
    /// otherwise an asteroid.
    /// </summary>
    private string CauseOfDeath(IShooter? shooter) =>
        shooter?.ControllerBase?.Key ?? (AreaBorderDetector.IsOverDistance(player.Placement) ? "Distance" : "Asteroid");

    private static void LoseCargo(Inventory hold)
    {
        // Rounding up means no stack is emptied: 5 becomes 3, and 1 stays 1. Quest items are kept
        // whole.
        foreach (var stack in hold.items.Where(stack => stack.itemType != ItemType.questItem))
            stack.count = Scalar.CeilToInt(stack.count * CargoKeptAfterDeath);
    }
}
