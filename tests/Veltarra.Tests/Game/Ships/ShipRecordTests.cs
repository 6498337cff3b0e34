/*
 * Guards the saved state of a ship: its JSON form, the fallback from fitted to built-in equipment,
 * fuel limits, prices, power and the actions a slot offers. Records come from the stock recipes
 * and are used directly, without a ship in space. The game has to be started first, because
 * recipes and equipment are looked up in its asset store. Several tests change prices or power on
 * the loaded assets to get round numbers.
 */
using System.Text.Json.Nodes;

namespace Veltarra.Tests.Game;

public sealed class ShipRecordTests : IDisposable
{
    private readonly TestGame game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_ship_is_saved_under_the_names_that_old_saves_use()
    {
        var saved = JsonNode.Parse(RecordJson.Write(Stock("Mole")))!.AsObject();

        // The names are compared as one string, so their order counts as well, and a new, renamed
        // or dropped field fails here.
        Assert.Equal(
            "key id currentHealth shipItems storage hold fuel itemSlots weaponSlots droneSlots micromodulesSlots "
                + "micromodulesValues mainEngine preinstalledMainEngine cruiseEngine preinstalledCruiseEngine collector "
                + "preinstalledCollector generator preinstalledGenerator atHome isDead",
            string.Join(' ', saved.Select(field => field.Key))
        );
        Assert.Equal("{}", saved["micromodulesValues"]!.ToJsonString());
        // The cooldown may be written as 0 or 0.0, and both are accepted.
        Assert.Equal(
            """{"isPreinstalled":false,"itemKey":"","cooldown":0}""",
            saved["itemSlots"]![0]!.ToJsonString().Replace("0.0", "0")
        );
    }

    [Fact]
    public void A_swapped_ship_keeps_its_own_built_in_equipment()
    {
        var (atlas, berth) = (Stock("Atlas"), Stock("Sparrow"));
        // Read before the engine is replaced, since afterwards the property gives the fitted one.
        var builtIn = atlas.CruiseEngine.itemKey;
        atlas.CruiseEngine = new("CruiseEngine_4", isPreinstalled: false);

        atlas.CopyTo(berth);
        // Taking out the fitted engine brings back the built-in one. It must be that of the Atlas,
        // so CopyTo has to carry both, not only the engine in use.
        berth.CruiseEngine = new();

        Assert.Same(atlas.Type, berth.Type);
        Assert.Same(atlas.storage, berth.storage);
        Assert.Equal((builtIn, true), (berth.CruiseEngine.itemKey, berth.CruiseEngine.isPreinstalled));
    }

    [Fact]
    public void An_unknown_engine_gives_way_to_the_ships_own()
    {
        game.Log.Expect("Не найдена Data для оборудования с ключем Gone");
        var dart = Stock("Dart");
        dart.Fuel = dart.MaxFuel;
        var fullTank = dart.Fuel;

        dart.CruiseEngine = new("Gone", isPreinstalled: false);

        // The record keeps the unknown key, and only the data in effect falls back to the ship's
        // own engine. The tank is therefore unchanged and no fuel is lost.
        Assert.Equal(("Gone", "CruiseEngine_2"), (dart.CruiseEngine.itemKey, dart.CruiseEngineData.key));
        Assert.Equal(fullTank, dart.Fuel);
    }

    [Fact]
    public void Fuel_stays_within_the_tank_of_the_engine_in_effect()
    {
        game.Log.Expect("Не найдена Data для оборудования с ключем Gone");
        var ship = Stock("Sparrow");
        var smallTank = ship.MaxFuel;

        ship.CruiseEngine = new("CruiseEngine_5", isPreinstalled: false);
        ship.Refuel(float.MaxValue);
        Assert.True(ship.Fuel > smallTank && ship.Fuel == ship.MaxFuel);

        ship.CruiseEngine = new("Gone", isPreinstalled: false);
        // Changing to an engine with a smaller tank cuts the fuel at once to what the tank holds.
        Assert.Equal((smallTank, smallTank), (ship.Fuel, ship.MaxFuel));
        // The fuel and tank reads above need the engine's data more than once, yet the missing key
        // is logged a single time.
        Assert.Equal(1, game.Log.Count("Gone"));

        ship.Fuel = -5;
        Assert.Equal(0, ship.Fuel);
    }

    [Fact]
    public void Prices_round_in_the_yards_favour_and_count_only_micromodules()
    {
        var ship = Stock("Sparrow");
        (ship.Type.price, AssetStore.Get<ItemData>("CargoRack").price) = (999, 43);
        // Half of 999 is 499.5, and the yard pays 499. An undamaged ship with a full tank costs
        // nothing to serve.
        Assert.Equal((499, 0, 0), (ship.GetSellPrice(), ship.GetRepairPriceInMoney(), ship.GetRefuelPriceInMoney()));

        ship.MicromodulesSlots[0] = new("CargoRack");
        ship.AddHealth(-0.1f);
        ship.Refuel(-0.1f);

        // The micromodule adds 10 to the sale price, while built-in equipment adds nothing. A lack
        // of 0.1 in hull or fuel is already charged as 1, because costs round up.
        Assert.Equal((509, 1, 1), (ship.GetSellPrice(), ship.GetRepairPriceInMoney(), ship.GetRefuelPriceInEnergon()));
    }

    [Fact]
    public void Weapons_of_the_wrong_kind_do_a_share_of_their_damage_and_give_no_power()
    {
        var ship = Stock("Sparrow");
        var laser = AssetStore.Get<LaserData>("Laser_1");
        ship.weaponSlots = [new(laser.key), new("")];
        // Distinct sizes show in the sum which parts were counted: 100 + 20 + 3 = 123.
        ship.itemSlots = [new("RocketLauncher_1")];
        (laser.equipmentPower, ship.CollectorData.equipmentPower, ship.GeneratorData.equipmentPower) = (100, 20, 3);

        Assert.Equal(laser.damage.Damage, ship.GetTotalDamage(DamageType.mining));
        // A mining laser does a fifth of its damage in combat.
        Assert.Equal(laser.damage.Damage * 0.2f, ship.GetTotalDamage(DamageType.combat), 0.001f);
        Assert.Equal(123, EquipmentHelper.CalculateShipPower(ship, DamageType.mining));
        // With no weapon of the asked kind the whole power is 0, so the collector and generator
        // don't count either.
        Assert.Equal(0, EquipmentHelper.CalculateShipPower(ship, DamageType.combat));
    }

    /// <summary>
    /// Two tiers short costs 0.2. Eight short would leave 0.2 at that rate, but the floor is 0.5.
    /// Equipment above its slot gains nothing, and weapons such as the laser aren't reduced.
    /// </summary>
    [Theory]
    [InlineData(3, 1, ShipEquipmentType.engineMain, 0.8f)]
    [InlineData(9, 1, ShipEquipmentType.generator, 0.5f)]
    [InlineData(2, 3, ShipEquipmentType.collector, 1)]
    [InlineData(5, 1, ShipEquipmentType.laser, 1)]
    public void Systems_below_their_slot_lose_power_down_to_a_floor(
        int slot,
        int tier,
        ShipEquipmentType type,
        float share
    ) => Assert.Equal(share, EquipmentHelper.GetModifierUnsutableTier(slot, tier, type), 0.001f);

    /// <summary>
    /// A null fitted key means that no slot is chosen, and an empty one means a chosen slot with
    /// nothing in it. A slot of tier 3 takes equipment up to tier 3, so Lance_3 fits and Laser_4
    /// does not; tierIsTooLow speaks of the slot.
    /// </summary>
    [Theory]
    [InlineData(null, null, SortType.shop, EquipmentCenterActionType.noActions)]
    [InlineData("Laser_1", null, SortType.shop, EquipmentCenterActionType.toStorage)]
    [InlineData("Laser_1", null, SortType.store, EquipmentCenterActionType.sellFromStorage)]
    [InlineData(null, "Laser_1", SortType.store, EquipmentCenterActionType.uninstall)]
    [InlineData(null, "", SortType.store, EquipmentCenterActionType.noActions)]
    [InlineData("Shield_1", "", SortType.store, EquipmentCenterActionType.differentSlotTypes)]
    [InlineData("Laser_4", "", SortType.store, EquipmentCenterActionType.tierIsTooLow)]
    [InlineData("Blaster_1", "", SortType.store, EquipmentCenterActionType.differentDamageType)]
    [InlineData("Lance_3", "", SortType.store, EquipmentCenterActionType.install)]
    [InlineData("Laser_1", "Laser_1", SortType.store, EquipmentCenterActionType.sameItem)]
    [InlineData("Laser_2", "Laser_1", SortType.store, EquipmentCenterActionType.change)]
    public void A_mining_slot_of_tier_3_at_a_trader_offers(
        string? selected,
        string? fitted,
        SortType list,
        EquipmentCenterActionType action
    )
    {
        var item = selected is null ? null : ItemStorage.GetEquipmentDataByKey(selected);
        var record = fitted is null ? null : new MainWeaponSaveData(fitted);
        var slot = new SlotInfo(ShipEquipmentSlotType.mainWeapon, 3, DamageType.mining);

        Assert.Equal(action, EquipmentHelper.GetCenterActionState(item, record, slot, list, haveTrader: true));
    }

    private static ShipSaveData Stock(string type) => AssetStore.Get<ShipCreateData>($"Stock{type}").CreateShip();
}
