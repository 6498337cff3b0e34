/*
 * Repairs the ship records of a loaded save in two passes. UpgradeShips treats the moored ships,
 * then makes sure that CurrentShip holds a ship of a known type, fits its slots and gives it
 * equipment that old saves lack. MakeReady goes over the whole fleet, the ship in use included.
 * Both change the records in place, and items from removed slots go to the inventory through
 * GameManager.
 */
namespace Veltarra.Game.Core;

/// <summary>The part of <see cref="SaveRepair"/> that concerns the player's ships.</summary>
internal sealed class FleetRepair(GameManager game, GameInfo info)
{
    private ShipSaveData ShipInUse => info.CurrentShip;

    /// <summary>Moves ships and their gear out of older layouts, and fits their slots to today's ship types.</summary>
    public void UpgradeShips()
    {
        // Berths come first, since FindShipInUse may copy one of their records into the ship in
        // use.
        foreach (var ship in GameManager.GetAllPlayersShips(getCurrentShip: false))
            UpgradeMooredShip(ship);

        if (!ShipInUse.HaveShip)
            FindShipInUse();
        var type = ShipInUse.GetShipData() ?? ReplaceUnknownShipInUse();
        FitSlots(ShipInUse, type);
        GiveMissingEquipment(type);
    }

    /// <summary>Every ship gets an id and has fuel, and none stays away without an expedition to bring it back.</summary>
    public void MakeReady()
    {
        foreach (var ship in GameManager.GetAllPlayersShips(getCurrentShip: true))
        {
            var id = ship.ID;
            if (ship != ShipInUse && !info.expeditionSaves.expeditions.Exists(trip => trip.shipsIDs.Contains(id)))
                ship.atHome = true;
            if (ship.Fuel < 0)
                ship.Fuel = ship.MaxFuel;
        }
    }

    private void UpgradeMooredShip(ShipSaveData ship)
    {
        // A type that this version lacks may come back with the next, so its record stays as it is.
        if (ship.GetShipData() is not { } type)
            return;

        foreach (var stack in ship.hold)
            ship.AddItemToHold(stack.key, stack.count);
        // Emptied so that the next load does not add the same stacks again.
        ship.hold.Clear();

        // Fitting comes before MoveOldItemKeys, which moves only as many keys as itemSlots has
        // places: with none yet, every old key would be lost.
        FitSlots(ship, type);
        ship.currentHealth = MathF.Min(ship.currentHealth, ship.MaxHealth);
        MoveOldItemKeys(ship);
    }

    private static void MoveOldItemKeys(ShipSaveData ship)
    {
        foreach (var (slot, key) in ship.shipItems.Take(ship.itemSlots.Count).Index())
        {
            if (key != "")
                ship.itemSlots[slot] = new AdditionalEquipmentSaveData(key);
        }

        ship.shipItems = [.. Enumerable.Repeat("", ship.itemSlots.Count)];
    }

    /// <summary>Older saves kept the ship in use in a berth: the foundation's at home, its own during a trip.</summary>
    private void FindShipInUse()
    {
        var tripBerth = info.currentLocation.locationType == LocationType.area ? FindHomeBerth() : null;
        // The old layout is recognised by a ship in the first berth of the first module. Without
        // it, the ship comes from the trip berth or is a new start ship.
        if (info.installedModules is not [{ moorings: [{ HaveShip: true } firstBerth, ..] } foundation, ..])
        {
            (tripBerth ?? SavesManager.GetStartedShipSaveData()).CopyTo(ShipInUse);
            return;
        }

        (tripBerth ?? firstBerth).CopyTo(ShipInUse);
        // The foundation loses its berths below, so its ship moves into the one that the trip ship
        // left.
        if (tripBerth is not null)
            firstBerth.CopyTo(tripBerth);
        foundation.moorings = [];
    }

    private ShipSaveData? FindHomeBerth()
    {
        var path = info.currentShipSaveData.playerShipHomePath;
        var berth = info.installedModules.ElementAtOrDefault(path.mod)?.moorings.ElementAtOrDefault(path.moo);
        return berth is { HaveShip: true } ? berth : null;
    }

    private ShipData ReplaceUnknownShipInUse()
    {
        var startShip = SavesManager.GetStartedShipSaveData();
        // The storage is carried over first, because CopyTo then overwrites the ship in use.
        startShip.storage = ShipInUse.storage;
        startShip.CopyTo(ShipInUse);
        return ShipInUse.Type;
    }

    private void FitSlots(ShipSaveData ship, ShipData type)
    {
        Fit(ship.itemSlots, type.additionalSlotDatas.Length);
        Fit(ship.weaponSlots, type.mainWeaponSlotDatas.Length);
        Fit(ship.MicromodulesSlots, type.micromoduleSlotDatas.Length);
        Fit(ship.droneSlots, type.dronePointCount);
        ship.RecalculateMicromoduleValues();
    }

    private void Fit<T>(List<T> slots, int count)
        where T : EquipmentSaveData, new()
    {
        while (slots.Count < count)
            slots.Add(new T());

        // Slots go from the end, so the earlier ones keep their places: with 5 slots and a count
        // of 3, the fifth and then the fourth are removed.
        while (slots.Count > count)
        {
            if (slots[^1].HaveItem)
                game.AddItemToInventory(slots[^1].itemKey, 1);
            slots.RemoveAt(slots.Count - 1);
        }
    }

    private void GiveMissingEquipment(ShipData type)
    {
        var ship = ShipInUse;
        // Each flag is set with its gift, so a player who later takes the part off is not given
        // another.
        if (!info.cruiseEngineAdded && !ship.CruiseEngine.HaveItem)
        {
            ship.PreinstalledCruiseEngine = new(ShipCommonSettings.DefaultCruiseEngineData.key, isPreinstalled: false);
            info.cruiseEngineAdded = true;
        }

        if (!info.collectorAdded && !ship.Collector.HaveItem)
        {
            ship.PreinstalledCollector = new(ShipCommonSettings.DefaultCollectorData.key, isPreinstalled: false);
            info.collectorAdded = true;
        }

        // A type without weapon slots gets nothing and leaves the flag unset, so a later ship can
        // still receive the weapon.
        if (!info.mainWeaponAdded && ship.weaponSlots.Count > 0 && !ship.weaponSlots.Exists(slot => slot.HaveItem))
        {
            ship.weaponSlots[0] = new(ShipCommonSettings.GetDefaultWeaponData(type.shipClass).key);
            info.mainWeaponAdded = true;
        }

        if (!info.generatorAdded && !ship.Generator.HaveItem)
        {
            ship.PreInstalledGenerator = new(ShipCommonSettings.DefaultGeneratorData.key, isPreinstalled: false);
            info.generatorAdded = true;
        }
    }
}
