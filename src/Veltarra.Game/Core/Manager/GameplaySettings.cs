namespace Veltarra.Game.Core;

/// <summary>The tuning that many features share.</summary>
public sealed class GameplaySettings : AssetSingleton<GameplaySettings>
{
    public int upgradeVersion = 1;
    public List<ShipEquipmentData> equipForPlayersWithOldVersion = [];
    public float cutProduceTimeByEnergen = 180;
    public float additionPercentDanageByCrusher = 0.5f;
    public float additionPercentSpeedByXfuel = 0.2f;
    public int maxNumberOfWorkingSolarPanels = 10;
    public int amountOfEnergenPerAd = 3;
    public int repairHealthByOneEnergen = 1;
    public float percentSellPriceToRepairPrice = 10;
    public int priceAccelProdByEnergen = 1;
    public int refuelPricePerEnergen = 1;
    public int refuelPricePerMoney = 1;
    public int equipmentSalePriceDivider = 4;
    public int shipSalePriceDivider = 2;
    public int maxProductionHours = 2;
    public float npcRevengeDuration = 180;
    public required Template<Loot> commonLootPrefab;
    public float percentOfHoldToLoot = 3;

    /// <summary>The number of the current update notes.</summary>
    public static int UpgradeVersion => Current.upgradeVersion;

    /// <summary>Given once to saves from before there was mining equipment.</summary>
    public static IReadOnlyList<ShipEquipmentData> EquipForPlayersWithOldVersion =>
        Current.equipForPlayersWithOldVersion;

    /// <summary>The seconds of production that one energen buys.</summary>
    public static float CutProduceTimeByEnergen => Current.cutProduceTimeByEnergen;

    /// <summary>A share, not a percentage, like the next one.</summary>
    public static float AdditionPercentDamageByCrusher => Current.additionPercentDanageByCrusher;
    public static float AdditionPercentSpeedByXfuel => Current.additionPercentSpeedByXfuel;
    public static int MaxNumberOfWorkingSolarPanels => Current.maxNumberOfWorkingSolarPanels;
    public static int AmountOfEnergenPerAd => Current.amountOfEnergenPerAd;
    public static int RepairHealthByOneEnergen => Current.repairHealthByOneEnergen;
    public static float PercentSellPriceToRepairPrice => Current.percentSellPriceToRepairPrice;
    public static int PriceAccelProdByEnergen => Current.priceAccelProdByEnergen;

    /// <summary>Fuel units for one coin of the currency, like the next one.</summary>
    public static int RefuelPricePerEnergen => Current.refuelPricePerEnergen;
    public static int RefuelPricePerMoney => Current.refuelPricePerMoney;
    public static int EquipmentSalePriceDivider => Current.equipmentSalePriceDivider;
    public static int ShipSalePriceDivider => Current.shipSalePriceDivider;

    /// <summary>The longest batch, in seconds.</summary>
    public static float MaxProductionTime => Current.maxProductionHours * 3600f;
    public static float NpcRevengeDuration => Current.npcRevengeDuration;

    /// <summary>For items without a loot template of their own.</summary>
    public static Template<Loot> CommonLootPrefab => Current.commonLootPrefab;
    public static float PercentOfHoldToLoot => Current.percentOfHoldToLoot;
}
