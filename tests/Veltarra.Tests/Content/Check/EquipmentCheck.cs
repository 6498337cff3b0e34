/*
 * Checks the numbers and classes of ships, ship equipment, tools and micromodule parameters, and
 * the recipes that create whole ships. Some tests compare the kinds in use with an enum, others
 * state a rule for each asset of a type. The recipe test goes further: it creates each ship, asks
 * EquipmentHelper whether its weapons may be installed, and adds up what the ship and its parts
 * would sell for.
 */
namespace Veltarra.Tests.Content;

public sealed class EquipmentCheck : ContentCheck
{
    [Fact]
    public void Every_class_has_a_ship_that_can_move_and_survive_an_expedition()
    {
        // Order sorts the distinct classes as Enum.GetValues does, so the lists differ when a
        // class has no ship.
        Assert.Equal(Enum.GetValues<ShipClass>(), All<ShipData>().Select(ship => ship.shipClass).Distinct().Order());
        ExpectOfEvery<ShipData>(
            ship =>
                ShipCommonSettings.GetShipSpeedModifier(ship.shipClass) > 0
                && ShipCommonSettings.GetShipRotationModifier(ship.shipClass) > 0,
            "set both modifiers of its class in ShipCommonSettings."
        );
        ExpectOfEvery<ShipData>(
            ship => ship.health >= 50,
            "a wreck is left with 10 hull, so a whole ship needs 50 or more."
        );
    }

    [Fact]
    public void No_drawbacks_take_a_hull_or_a_hold_to_nothing()
    {
        // Takes the worst case: every micromodule slot holds the same drawback at full strength.
        // The result is added to the ship's value, so a loss counts as a negative number. With 50
        // hull and three slots at -12, 14 is left and passes; at -14, 8 is left and fails.
        static float Worst(ShipData ship, ParametersType type) =>
            ship.micromoduleSlotDatas.Sum(slot =>
                MicromoduleSettings.GetParameterDataByType(type)!.GetValue(slot.tier, positive: false, strength: 1)
            );

        ExpectOfEvery<ShipData>(
            ship => ship.health + Worst(ship, ParametersType.ChangeHealth) > 10,
            "give it more hull, or soften the drawback."
        );
        ExpectOfEvery<ShipData>(
            ship => ship.cargoHold + Worst(ship, ParametersType.ChangeCargo) >= 1,
            "give it more hold, or soften the drawback."
        );
    }

    [Fact]
    public void Equipment_works_as_the_rules_expect()
    {
        // The least energy of any generator, times the multiplier for an unsuitable tier. With 40
        // and 0.5 it is 20, and a laser that spends 21 fails below.
        var weakestGenerator =
            All<GeneratorData>().Min(generator => generator.Energy)
            * ShipCommonSettings.MaxUnsuitableGeneratorTierMultiprier;

        Assert.Equal(
            Enum.GetValues<ShipEquipmentType>(),
            All<ShipEquipmentData>().Select(item => item.equipmentType).Distinct().Order()
        );
        ExpectOfEvery<ShipEquipmentData>(
            item => item is DroneData ? item.equipmentTier == 0 : item.equipmentTier is >= 1 and <= 10,
            "a drone's tier is 0, any other from 1 to 10."
        );
        ExpectOfEvery<ShipEquipmentData>(
            HasTheKindOfItsClass,
            "leave out equipmentType and equipmentSlotType: its tag sets them."
        );
        ExpectOfEvery<MainWeaponData>(weapon => weapon.damage.ArmorPiercing > 0, "without piercing it mines nothing.");
        ExpectOfEvery<BlasterData>(blaster => blaster.RateOfFire > 0, "set RateOfFire.");
        ExpectOfEvery<LaserData>(
            laser => laser.EnergySpend <= weakestGenerator,
            "every generator must hold a second of it."
        );
        // Ties launcher and rocket both ways: a rocket shared by two launchers can name only one
        // of them, so the other fails.
        ExpectOfEvery<RocketLauncherData>(
            launcher => launcher.ammunition.suitableEquipment == launcher,
            "give it a rocket of its own that names it."
        );
        ExpectOfEvery<ShotgunData>(
            shotgun => shotgun is { bulletSpeed: > 100, distance: > 30 },
            "its pellets are too slow or fall too short to hit."
        );
        ExpectOfEvery<EnergyShieldData>(
            shield => shield.absorptionPercent is > 0 and < 100 && shield.coolDown > shield.workingTime,
            "it must absorb under 100 % and cool longer than it works."
        );
        ExpectOfEvery<DrillerData>(
            driller => driller.layerMask.Contains(Layers.Asteroids) && !driller.layerMask.Contains(Layers.Player),
            "its mask needs Asteroids and must not have Player."
        );
    }

    [Fact]
    public void Controllers_and_tools_are_of_the_class_that_their_kind_needs()
    {
        // Matches the class of the data and of its controller as a pair. A pair not listed fails,
        // so a new kind of additional equipment needs a line here.
        ExpectOfEvery<AdditionalEquipmentData>(
            item =>
                (item, item.controller.Sample)
                    is
                        (EnergyShieldData, EnergyShield)
                        or
                        (RocketLauncherData, RocketLauncher)
                        or
                        (ShotgunData, Shotgun)
                        or
                        (DrillerData, DrillerController)
                        or
                        (MineralScannerData, MineralScannerController),
            "name the controller of its own kind."
        );
        // There is no default, so a new toolType fails until it is listed. A teleporter may be of
        // any tool class but the three named, which belong to the other types.
        ExpectOfEvery<ToolData>(
            tool =>
                tool
                    is RepairKit { toolType: ToolType.repairKit }
                        or FuelKit { toolType: ToolType.fuelKit }
                        or ToolWithBuff { toolType: ToolType.crusher, buffData.key: BuffData.CrusherKey }
                        or ToolWithBuff { toolType: ToolType.xFuel, buffData.key: BuffData.XfuelKey }
                        or ({ toolType: ToolType.teleporter } and not (RepairKit or FuelKit or ToolWithBuff)),
            "its tag, its toolType and its buff must agree."
        );
    }

    [Fact]
    public void Every_parameter_can_be_written_into_a_key()
    {
        // A parameter without data gives null. Two of them fail as duplicates, and a single one
        // fails the pattern, as do an empty code and one such as "a_b".
        var codes = Enum.GetValues<ParametersType>()
            .Select(type => MicromoduleSettings.GetParameterDataByType(type)?.parameterCode)
            .ToList();

        Assert.Distinct(codes);
        Assert.All(codes, code => Assert.Matches("^[^_:]+$", code));
    }

    [Fact]
    public void Ship_recipes_fit_their_slots_and_cannot_be_resold_at_a_profit()
    {
        foreach (var recipe in All<ShipCreateData>())
        {
            var ship = recipe.CreateShip();
            // Pairs each weapon with the slot at the same position, since the slot's tier and
            // damage type come from the ship's type. Empty slots are passed over.
            foreach (
                var (record, slot) in ship
                    .weaponSlots.Zip(ship.Type.mainWeaponSlotDatas)
                    .Where(pair => pair.First.HaveItem)
            )
            {
                var info = new SlotInfo(ShipEquipmentSlotType.mainWeapon, slot.tier, slot.damageType);
                var action = EquipmentHelper.GetCenterActionState(
                    record.GetItemData<ShipEquipmentData>(),
                    new(),
                    info,
                    SortType.store,
                    false
                );
                Expect(
                    action == EquipmentCenterActionType.install,
                    recipe,
                    $"{record.itemKey} does not fit its slot: {action}."
                );
            }

            EquipmentSaveData[] loose =
            [
                .. ship.weaponSlots,
                .. ship.itemSlots,
                ship.MainEngine,
                ship.CruiseEngine,
                ship.Collector,
                ship.Generator,
            ];
            // What the ship and its parts bring when sold one by one. Only recipes whose names
            // begin with "Stock" are held to it, and breaking even fails: a ship bought for 1000
            // may return 999, but not 1000.
            var resale = ship.GetSellPrice() + loose.Sum(record => record.GetSellPrice());
            Expect(
                !recipe.AssetName.StartsWith("Stock") || resale < ship.GetBuyPrice(),
                recipe,
                "stripping and selling it gains money."
            );
        }
    }

    /// <summary>
    /// A fresh instance holds just what its class sets by itself, so an item whose data has changed
    /// either field no longer matches. The class needs a public parameterless constructor, or
    /// CreateInstance throws.
    /// </summary>
    private static bool HasTheKindOfItsClass(ShipEquipmentData item) =>
        Activator.CreateInstance(item.GetType()) is ShipEquipmentData plain
        && (plain.equipmentType, plain.equipmentSlotType) == (item.equipmentType, item.equipmentSlotType);
}
