/*
 * Static rules that decide whether equipment may go into a slot, which action the equipment window
 * can offer, and how much a ship counts on an expedition. GetCenterActionState sorts out the cases
 * where the slot or the item is missing, and leaves a full pair to GetFittingAction. Engine speeds
 * and ship power both go through GetModifierUnsutableTier, so a change to the tier penalty shifts
 * travel and expeditions together. Nothing is stored here: results follow from the arguments and
 * from the shared settings and definitions.
 */
namespace Veltarra.Game.Ships;

/// <summary>What fits where, and how well it works there.</summary>
public static class EquipmentHelper
{
    /// <summary>The share of its performance that equipment keeps in a slot made for a higher tier.</summary>
    public static float GetModifierUnsutableTier(int slotTier, int equipmentTier, ShipEquipmentType type)
    {
        // Equipment at or above the slot's tier keeps full performance, so the tier difference
        // used below is at least 1.
        if (!IsLowTierEquipment(slotTier, equipmentTier))
            return 1;

        // Types outside these groups get a loss of 0 and a floor of 1, which makes the clamp give
        // 1 however large the gap is.
        var (lossPerTier, floor) = type switch
        {
            ShipEquipmentType.engineMain or ShipEquipmentType.engineCruise => (
                ShipCommonSettings.UnsuitableEngineTierMultiplier,
                ShipCommonSettings.MaxUnsuitableEngineTierMultiprier
            ),
            ShipEquipmentType.collector => (
                ShipCommonSettings.UnsuitableCollectorTierMultiplier,
                ShipCommonSettings.MaxUnsuitableCollectorTierMultiprier
            ),
            ShipEquipmentType.generator => (
                ShipCommonSettings.UnsuitableGeneratorTierMultiplier,
                ShipCommonSettings.MaxUnsuitableGeneratorTierMultiprier
            ),
            _ => (0, 1),
        };
        // The loss grows evenly with the gap until the floor stops it. With a loss of 0.1 and a
        // floor of 0.5, for example, tier 2 in a tier 5 slot keeps 1 - 0.1 * 3 = 0.7, while a gap
        // of 7 would give 0.3 and is raised to 0.5.
        return Scalar.Clamp(1 - lossPerTier * GetDifferenceBetweenTier(slotTier, equipmentTier), floor, 1);
    }

    public static float GetModifierUnsutableTier(int slotTier, ShipEquipmentData equipment) =>
        GetModifierUnsutableTier(slotTier, equipment.equipmentTier, equipment.equipmentType);

    /// <summary>
    /// The factors multiply: a move speed of 100 with a class modifier of 1.2 and a tier modifier
    /// of 0.8 gives 96.
    /// </summary>
    public static float GetMainEngineSpeed(MainEngineData engine, ShipClass shipClass, int slotTier) =>
        engine.moveSpeed
        * ShipCommonSettings.GetShipSpeedModifier(shipClass)
        * GetModifierUnsutableTier(slotTier, engine);

    public static float GetCruiseEngineSpeed(CruiseEngineData engine, ShipClass shipClass, int slotTier) =>
        engine.cruiseSpeed
        * ShipCommonSettings.GetShipSpeedModifier(shipClass)
        * GetModifierUnsutableTier(slotTier, engine);

    /// <summary>Whether equipment of a lower tier works at reduced power in such a slot.</summary>
    public static bool IsHaveDegradationSystem(ShipEquipmentSlotType slotType) =>
        slotType is >= ShipEquipmentSlotType.engineMain and <= ShipEquipmentSlotType.generator;

    /// <summary>
    /// The slot's tier is an upper limit: a tier 3 slot takes tiers 1 to 3 and refuses tier 4.
    /// </summary>
    public static bool IsTheCorrectTier(SlotInfo slot, ShipEquipmentData equipment) =>
        slot.Tier >= equipment.equipmentTier;

    /// <summary>Empty for drones and their slots, which have no tier.</summary>
    public static string TierNumeral(int tier) => tier == 0 ? "" : IntToRome.Convert(tier);

    public static bool IsLowTierEquipment(int slotTier, int equipmentTier) => slotTier > equipmentTier;

    /// <summary>
    /// Positive only for equipment below the slot's tier, so the penalty is worked out after
    /// IsLowTierEquipment has been checked.
    /// </summary>
    public static int GetDifferenceBetweenTier(int slotTier, int equipmentTier) => slotTier - equipmentTier;

    /// <summary>
    /// A common slot takes every damage type, and common equipment goes into every slot. Otherwise
    /// the two must be equal, so a mining slot refuses combat equipment.
    /// </summary>
    public static bool IsCorrectWeaponType(DamageType slotType, DamageType equipmentType) =>
        slotType == DamageType.common || equipmentType.Serves(slotType);

    /// <summary>
    /// A slot without a damage type accepts everything, even null. A slot that has one refuses null
    /// and any equipment for which DamageTypeOf finds no type.
    /// </summary>
    public static bool CheckDamageType(SlotInfo slot, ShipEquipmentData? equipment) =>
        slot.DamageType is not { } accepted
        || (DamageTypeOf(equipment) is { } dealt && IsCorrectWeaponType(accepted, dealt));

    /// <summary>Only main weapons and additional equipment have one.</summary>
    public static DamageType? DamageTypeOf(ShipEquipmentData? equipment) =>
        equipment switch
        {
            MainWeaponData weapon => weapon.DamageType,
            AdditionalEquipmentData additional => additional.DamageType,
            _ => null,
        };

    /// <param name="selected">The item chosen in the list, if any.</param>
    /// <param name="record">What the chosen slot holds; null when no slot is chosen.</param>
    public static EquipmentCenterActionType GetCenterActionState(
        ShipEquipmentData? selected,
        EquipmentSaveData? record,
        SlotInfo slot,
        SortType mode,
        bool haveTrader
    ) =>
        (record, selected) switch
        {
            (null, not null) when mode == SortType.shop => EquipmentCenterActionType.toStorage,
            (null, not null) when haveTrader => EquipmentCenterActionType.sellFromStorage,
            ({ HaveItem: true }, null) => EquipmentCenterActionType.uninstall,
            (not null, not null) => GetFittingAction(selected, record, slot),
            _ => EquipmentCenterActionType.noActions,
        };

    public static float CalculateShipsPower(IEnumerable<ShipSaveData> ships, DamageType damageType) =>
        ships.Sum(ship => CalculateShipPower(ship, damageType));

    /// <summary>A ship's worth on an expedition. Without a main weapon for the job, nothing else counts.</summary>
    public static float CalculateShipPower(ShipSaveData ship, DamageType damageType)
    {
        // Main weapons count with equipmentPower alone; their equipmentAdditionalPower is left
        // out, unlike that of the other equipment below.
        var weapons = ship
            .weaponSlots.Fitted<MainWeaponData>()
            .Where(weapon => weapon.DamageType.Serves(damageType))
            .Sum(weapon => weapon.equipmentPower);
        // The ship's definition is needed for the slot tiers further down, so a ship without one
        // also counts as 0.
        if (weapons <= 0 || ship.GetShipData() is not { } type)
            return 0;

        // Additional equipment counts in full, with no penalty for a low tier.
        var additional = ship
            .itemSlots.Fitted<AdditionalEquipmentData>()
            .Where(equipment => equipment.DamageType.Serves(damageType))
            .Sum(FullPower);
        // Each job draws on one supporting part: the collector for mining, the main engine for
        // combat, and nothing for other damage types.
        var support = damageType switch
        {
            DamageType.mining => PowerIn(type.collectorSlotData, ship.CollectorData),
            DamageType.combat => PowerIn(type.mainEngineSlotData, ship.MainEngineData),
            _ => 0,
        };
        // The generator helps with every job. Weapons of 40, additional equipment of 10, a
        // collector of 20 at 0.8 and a generator of 10 at full performance make 40 + 10 + 16 + 10
        // = 76.
        return weapons + additional + support + PowerIn(type.generatorSlotData, ship.GeneratorData);
    }

    /// <summary>The definitions in these slots, without the empty and the unknown.</summary>
    public static IEnumerable<T> Fitted<T>(this IEnumerable<EquipmentSaveData> slots)
        where T : ShipEquipmentData => slots.Select(slot => slot.GetItemData<T>()).OfType<T>();

    /// <summary>Whether damage of this type does its full work on such a job.</summary>
    public static bool Serves(this DamageType dealt, DamageType job) => dealt == DamageType.common || dealt == job;

    /// <summary>
    /// The order of the checks decides which reason the player sees when several apply: slot kind,
    /// then tier, then damage type, then sameness.
    /// </summary>
    private static EquipmentCenterActionType GetFittingAction(
        ShipEquipmentData selected,
        EquipmentSaveData record,
        SlotInfo slot
    )
    {
        if (slot.Kind != selected.equipmentSlotType)
            return EquipmentCenterActionType.differentSlotTypes;
        if (!IsTheCorrectTier(slot, selected))
            return EquipmentCenterActionType.tierIsTooLow;
        // Damage type is compared for the two weapon slot kinds only, so equipment that has none
        // is not refused elsewhere.
        if (
            slot.Kind is ShipEquipmentSlotType.mainWeapon or ShipEquipmentSlotType.additionWeapon
            && !CheckDamageType(slot, selected)
        )
            return EquipmentCenterActionType.differentDamageType;
        if (record.itemKey == selected.key)
            return EquipmentCenterActionType.sameItem;

        // Built-in equipment is not handed back, so covering it is no exchange.
        return record.HaveItem && !record.isPreinstalled
            ? EquipmentCenterActionType.change
            : EquipmentCenterActionType.install;
    }

    private static int FullPower(ShipEquipmentData equipment) =>
        equipment.equipmentPower + equipment.equipmentAdditionalPower;

    /// <summary>
    /// The penalty applies to the additional power too, since it multiplies the full sum.
    /// </summary>
    private static float PowerIn(ShipSlotData slot, ShipEquipmentData equipment) =>
        FullPower(equipment) * GetModifierUnsutableTier(slot.tier, equipment);
}
