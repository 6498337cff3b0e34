namespace Veltarra.Tests.Game;

/// <summary>The player's ship alone in open space, heading north, with targets to order.</summary>
public abstract class ShipTest : AreaTest
{
    protected ShipTest() => MoveShipTo(OpenSpace);

    protected static MainEngine Drive => Ship.engine;
    protected static ShipSaveData Record => Info.CurrentShip;

    /// <summary>An idle ship of another pilot, so far from the player.</summary>
    protected static ShipController Target(float right, float ahead, string type = "Bastion")
    {
        var pilot = Stage.Add(new SceneObject("Target"));
        var record = AssetStore.Get<ShipCreateData>($"Stock{type}").CreateShip();
        var place = Pilot.Placement.Position + new Vector3(right, 0, ahead);
        return record.Type.CreateShip(place, Quaternion.Identity, pilot, "NPC").Init(record);
    }

    protected static float HullLost(ShipController ship) => ship.shipHealth.MaxHealth - ship.shipHealth.CurHealth;

    /// <summary>Fits these weapons, slot by slot, and builds the ship anew.</summary>
    protected void Arm(params string[] keys)
    {
        Record.weaponSlots = [.. keys.Select(key => new MainWeaponSaveData(key))];
        Refit();
    }

    protected void Refit()
    {
        Mission.ChangePlayerShip();
        Game.RunFrames(2);
    }

    protected void FireFor(float seconds)
    {
        Pilot.StartFire();
        Game.RunSeconds(seconds);
        Pilot.StopFire();
    }
}
