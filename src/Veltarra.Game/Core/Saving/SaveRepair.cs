/*
 * Patches a loaded GameInfo in place, then hands its unfinished tasks to the GameManager. Run
 * fixes the order: the player station is found or added first because the inventory and energy
 * moves write to it, and the tasks are handed over before AccountingTimeOutOfGame is called. Flags
 * in the record, or a source emptied once it has been moved, keep a gift or move from being
 * repeated on the next load.
 */
namespace Veltarra.Game.Core;

/// <summary>What every loaded record goes through before it is played. Running it twice changes nothing more.</summary>
internal sealed class SaveRepair(GameManager game, GameInfo info)
{
    private readonly FleetRepair fleet = new(game, info);

    public void Run()
    {
        if (!info.discoveredInventions.Contains(InventionData.RootKey))
            info.discoveredInventions.Add(InventionData.RootKey);
        var station = info.FindPlayerStationOnLocation ?? AddPlayerStation();

        JobRepair.DropBroken(info);
        fleet.UpgradeShips();
        GiveStartingScience();
        MoveOldInventories(station);
        MoveEnergy(station);

        foreach (var task in RunningTasks())
            game.AddTaskToDoing(task);
        game.AccountingTimeOutOfGame();

        fleet.MakeReady();
        GiveMiningEquipment();
    }

    private StationSaveData AddPlayerStation()
    {
        var station = new StationSaveData(
            StationSaveData.PlayerStationKey,
            SceneNames.Station,
            StationSaveData.HomeAreaKey
        );
        info.stationSaveDatas.Add(station);
        return station;
    }

    /// <summary>
    /// Only a record without the flag is paid. CreateNewGameInfo writes the starting science
    /// straight into a new record and sets the flag, so a new game does not get it twice.
    /// </summary>
    private void GiveStartingScience()
    {
        if (info.scienceAdded)
            return;

        game.AddScience(SavesManager.Current.startingScience);
        info.scienceAdded = true;
    }

    private void MoveOldInventories(StationSaveData station)
    {
        if (info.isInventoryMoved)
            return;

        // The copy must come before the removal, since the filter reads the storage list as it
        // stands. Both lines use the same test, so each stack with a positive count moves exactly
        // once, and stacks of zero or less stay behind.
        info.commonInventory.items.AddRange(station.storage.items.Where(stack => stack.count > 0));
        station.storage.items.RemoveAll(stack => stack.count > 0);
        foreach (var tool in info.toolsInInventory)
            info.commonInventory.AddItem(tool.key, tool.count);
        info.toolsInInventory.Clear();
        info.isInventoryMoved = true;
    }

    private void MoveEnergy(StationSaveData station)
    {
        if (info.energy <= 0)
            return;

        // Replaces the station's energy rather than adding to it, and drops what exceeds the
        // storage: with 500 in the record and room for 300, the station gets 300 and the other 200
        // are gone once the record is zeroed.
        station.Energy = Math.Min(info.energy, GameManager.InstalledEnergyStorage);
        info.energy = 0;
        station.RaiseEnergyChanged();
    }

    /// <summary>
    /// Gathered into an array before the first task is handed over, so the loop in Run does not
    /// depend on the record's lists staying unchanged. A module task that is null, or whose batch
    /// is null or has an empty key, fails the pattern and is skipped. Invention tasks and buffs are
    /// taken unfiltered.
    /// </summary>
    private BaseTask[] RunningTasks() =>
        [
            .. info
                .installedModules.SelectMany(module => module.tasks)
                .Where(task => task is { batch.key.Length: > 0, IsDone: false }),
            .. info
                .stationSaveDatas.Select(station => station.SolarEnergyTask)
                .Where(task => task.inited && !task.IsComplite),
            .. info.inventionTasks,
            .. info.expeditionSaves.expeditions.Select(expedition => expedition.task).Where(task => !task.IsDone),
            .. info.currentBuffs,
        ];

    private void GiveMiningEquipment()
    {
        if (info.miningEquipAdded)
            return;

        info.miningEquipAdded = true;
        foreach (var equipment in GameplaySettings.EquipForPlayersWithOldVersion)
            game.AddItemToInventory(equipment, 1);
    }
}
