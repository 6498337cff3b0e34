/*
 * Holds lists of item definitions and resolves keys through dictionaries that are built from those
 * lists on first use and then kept. The static members read from the current instance, and the
 * lookup methods go through FindOrLog. Looking up an item or a piece of equipment first gives
 * LearnGenerated the chance to decode a generated micromodule from its key and add it to both
 * dictionaries. Buffs have a dictionary of their own and are not part of the general item
 * dictionary.
 */
namespace Veltarra.Game.Core;

/// <summary>The catalogue that turns a saved key into its definition. An unknown key is logged and gives null.</summary>
public sealed class ItemStorage : AssetSingleton<ItemStorage>
{
    public List<ModuleData> moduleDatas = [];
    public List<ResourceData> currencies = [];
    public List<ResourceData> stationResources = [];
    public List<ResourceData> rawResources = [];
    public List<ResourceData> materials = [];
    public List<ResourceData> consumables = [];
    public List<ResourceData> debris = [];
    public List<ResourceData> obsolete = [];
    public List<ShipEquipmentData> shipEquipmets = [];
    public List<ToolData> tools = [];
    public List<QuestItemData> questItems = [];
    public List<BuffData> buffDatas = [];

    /// <summary>
    /// These caches stay null until first use and are not rebuilt afterwards, so an entry added to
    /// a list later does not show up in a cache that already exists.
    /// </summary>
    private List<ResourceData>? allResources;
    private Dictionary<string, ItemData>? itemsDict;
    private Dictionary<string, ModuleData>? modulesDict;
    private Dictionary<string, ResourceData>? resourcesDict;
    private Dictionary<string, ShipEquipmentData>? equipmentsDict;
    private Dictionary<string, BuffData>? buffsDict;
    private Dictionary<string, ToolData>? toolsDict;

    /// <summary>The favourite tool is looked up at every change of the stock.</summary>
    private readonly HashSet<string> unknownTools = [];

    public static IReadOnlyList<ModuleData> ModuleDatas => Current.moduleDatas;
    public static IReadOnlyList<ResourceData> Currencies => Current.currencies;
    public static IReadOnlyList<ResourceData> StationResources => Current.stationResources;
    public static IReadOnlyList<ResourceData> RawResources => Current.rawResources;
    public static IReadOnlyList<ResourceData> Materials => Current.materials;
    public static IReadOnlyList<ResourceData> Consumables => Current.consumables;
    public static IReadOnlyList<ResourceData> Debris => Current.debris;
    public static IReadOnlyList<ShipEquipmentData> ShipEquipmets => Current.shipEquipmets;
    public static IReadOnlyList<ToolData> Tools => Current.tools;
    public static IReadOnlyList<QuestItemData> QuestItems => Current.questItems;
    public static IReadOnlyList<BuffData> BuffDatas => Current.buffDatas;

    /// <summary>In the order in which the station lists its stock.</summary>
    public static IReadOnlyList<ResourceData> AllResources =>
        Current.allResources ??= [
            .. Currencies,
            .. StationResources,
            .. Consumables,
            .. RawResources,
            .. Materials,
            .. Current.obsolete,
            .. Debris,
        ];

    public static IReadOnlyDictionary<string, ModuleData> ModulesDict =>
        Current.modulesDict ??= ModuleDatas.IndexBy(module => module.key);

    public static IReadOnlyDictionary<string, ResourceData> ResourcesDict =>
        Current.resourcesDict ??= AllResources.IndexBy(resource => resource.key);

    /// <summary>
    /// Exposes the same dictionary that LearnGenerated writes to, so micromodules decoded so far
    /// appear here although the shipEquipmets list does not contain them.
    /// </summary>
    public static IReadOnlyDictionary<string, ShipEquipmentData> EquipmentsDict => Current.Equipments;

    public static IReadOnlyDictionary<string, BuffData> BuffsDict =>
        Current.buffsDict ??= BuffDatas.IndexBy(buff => buff.key);

    public static IReadOnlyDictionary<string, ToolData> ToolsDict =>
        Current.toolsDict ??= Tools.IndexBy(tool => tool.key);

    public IReadOnlyDictionary<string, ItemData> ItemsDict => Items;

    /// <summary>
    /// Joins modules, resources, equipment, tools and quest items under one key space, so a key has
    /// to identify one item across all these lists. Stays a writable Dictionary because generated
    /// micromodules are added to it.
    /// </summary>
    private Dictionary<string, ItemData> Items =>
        itemsDict ??= moduleDatas
            .Concat<ItemData>(AllResources)
            .Concat(shipEquipmets)
            .Concat(tools)
            .Concat(questItems)
            .IndexBy(item => item.key);

    private Dictionary<string, ShipEquipmentData> Equipments =>
        equipmentsDict ??= shipEquipmets.IndexBy(equipment => equipment.key);

    public static ItemData? GetItemDataByKey(string key)
    {
        // Has to run before the search, because a generated key is in no list and would otherwise
        // be reported as unknown.
        Current.LearnGenerated(key);
        return Current.Items.FindOrLog(key, "Не найдена Data для предмета с ключем ");
    }

    public static ShipEquipmentData? GetEquipmentDataByKey(string key)
    {
        // Without this step, asking for a generated micromodule as equipment would work only after
        // it had been requested as an item.
        Current.LearnGenerated(key);
        return EquipmentsDict.FindOrLog(key, "Не найдена Data для оборудования с ключем ");
    }

    public static ModuleData? GetModuleDataByKey(string key) =>
        ModulesDict.FindOrLog(key, "Не найдена Data для модуля с ключем ");

    public static ResourceData? GetResourceDataByKey(string key) =>
        ResourcesDict.FindOrLog(key, "Не найдена Data для ресурса с ключем ");

    public static BuffData? GetBuffDataByKey(string key) =>
        BuffsDict.FindOrLog(key, "Не найдена Data для бафа с ключем ");

    public static ToolData? GetToolDataByKey(string key) =>
        ToolsDict.FindOrLog(key, "Не найдена Data для прибора с ключем ", Current.unknownTools);

    /// <summary>A generated micromodule is spelled out in its key, and joins the catalogue when first asked for.</summary>
    private void LearnGenerated(string key)
    {
        // Ordinary keys leave at the cheap text test. A generated key that is already known leaves
        // at the second test, so it is decoded once and later requests get the same object.
        if (!key.Contains(MicromoduleSettings.EQUIT_TYPE_KEY_MICROMODULE) || Items.ContainsKey(key))
            return;

        // Both dictionaries receive the same instance, so the two lookups agree. If decoding gives
        // null, nothing is stored, the caller's search logs the key, and the next request tries to
        // decode it again.
        if (MicromoduleGenerationHelper.DecodeKeyToData(key) is { } micromodule)
            Items[key] = Equipments[key] = micromodule;
    }
}
