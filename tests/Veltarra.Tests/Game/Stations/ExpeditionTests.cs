/*
 * Checks how an expedition's chance, duration, haul and damage are worked out, and how one ends
 * when its point is unknown. xUnit creates the class anew for each test, so every test begins with
 * its own game from Playthrough.Start and disposes of it afterwards.
 */
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Game.Stations;

public sealed class ExpeditionTests : IDisposable
{
    private readonly TestGame game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_weaker_power_sets_the_chance_and_the_slowest_ship_the_time()
    {
        var (mole, dart, moon) = (StockShip("Mole"), StockShip("Dart"), Point("BrokenMoon"));
        var mining = EquipmentHelper.CalculateShipsPower([mole, dart], DamageType.mining) / moon.MiningDifficulty;
        var combat = EquipmentHelper.CalculateShipsPower([mole, dart], DamageType.combat) / moon.CombatDifficulty;

        // An empty fleet gets 1, which is also what the formula below gives for a ratio of 0. If
        // the smaller ratio were 0.5, it would expect 1 + 44.5 = 45.5.
        Assert.Equal(1, ExpeditionSettings.GetWinProbability([], moon));
        Assert.Equal(
            1 + 89 * MathF.Min(mining, combat),
            ExpeditionSettings.GetWinProbability([mole, dart], moon),
            0.5f
        );
        // The faster Dart is listed first, so a duration taken from the first ship would not
        // match.
        Assert.Equal(
            ExpeditionSettings.GetExpeditionDuration([mole], moon),
            ExpeditionSettings.GetExpeditionDuration([dart, mole], moon)
        );
        Assert.True(
            ExpeditionSettings.GetExpeditionDuration([dart], moon)
                < ExpeditionSettings.GetExpeditionDuration([mole], moon)
        );
    }

    [Fact]
    public void A_tiny_haul_leaves_no_empty_stack_and_a_failure_no_wreck()
    {
        var ship = StockShip("Dart");
        ship.currentHealth = 20;

        // The share amounts to one unit of the hold. The whole list is compared below, so an extra
        // stack with a count of 0 would fail too.
        Point("Shallows").FillShipHold(ship, 1f / ship.MaxHold);
        ExpeditionSettings.ChangeShipsHealth(succeeded: false, [ship]);

        Assert.Equal([("IronOre", 1)], ship.storage.items.Select(stack => (stack.key, stack.count)));
        Assert.Equal(10, ship.currentHealth);
    }

    [Fact]
    public void From_a_point_that_no_longer_exists_the_ships_come_home_unchanged()
    {
        var (saves, ship) = (GameManager.GameInfo.expeditionSaves, GameManager.GameInfo.CurrentShip);
        saves.SendExpedition("Nowhere", 1, [ship]);
        var expedition = saves.expeditions[0];
        // This ID is added by hand beside that of the ship sent, and ending the expedition has to
        // get past it.
        expedition.shipsIDs.Add(999);

        expedition.Resolve();
        saves.EndExpedition(expedition);

        Assert.Equal((true, ship.MaxHealth), (ship.atHome, ship.currentHealth));
        Assert.Empty(saves.expeditions);
    }

    private static ExpeditionPointData Point(string id) => AssetStore.Get<ExpeditionPointData>(id);
}
