/*
 * Holds the item catalogue, the assets that rules fetch by a fixed key, the tools and the new-game
 * settings to what the game's code relies on. Rules stated through Expect and ExpectOfEvery only
 * record a breach, which the base class reports on disposal, so one run can list many. A plain
 * Assert, or a lookup that throws, ends its test at once.
 */
namespace Veltarra.Tests.Content;

public sealed class CatalogueCheck : ContentCheck
{
    [Fact]
    public void Every_item_is_in_the_catalogue_under_its_name()
    {
        var listed = ItemStorage.Current.ItemsDict;
        // Ammunition is exempt. Any other item must be found under its AssetName and be that same
        // item, so a missing entry and one filed under another name both fail.
        ExpectOfEvery<ItemData>(
            item => item is AmmunitionData || listed.GetValueOrDefault(item.AssetName) == item,
            "list it in ItemStorage, and let its key be its name."
        );
        ExpectOfEvery<ItemData>(
            item => !item.key.Contains(MicromoduleSettings.EQUIT_TYPE_KEY_MICROMODULE),
            "rename it: that marks a generated key."
        );
        ExpectOfEvery<ItemData>(item => item.icon is not null, "give it an icon.");
    }

    [Fact]
    public void What_the_rules_know_by_name_exists()
    {
        Assert.Equal(ItemType.money, AssetStore.Get<ResourceData>(ItemKeys.Money).itemType);
        Assert.Equal(ItemType.energy, AssetStore.Get<ResourceData>(ItemKeys.Energy).itemType);
        Assert.Empty(AssetStore.Get<InventionData>(InventionData.RootKey).requiredInventions);
        Assert.Contains(StationSaveData.HomeAreaKey, AreasStorage.AreasDict);
    }

    [Fact]
    public void Each_tool_has_the_class_and_buff_of_its_kind()
    {
        Assert.Equal(Enum.GetValues<ToolType>(), All<ToolData>().Select(tool => tool.toolType).Distinct().Order());
        ExpectOfEvery<ToolData>(
            tool =>
                tool.toolType switch
                {
                    ToolType.repairKit => tool is RepairKit,
                    ToolType.fuelKit => tool is FuelKit,
                    ToolType.crusher => tool is ToolWithBuff { buffData.key: BuffData.CrusherKey },
                    ToolType.xFuel => tool is ToolWithBuff { buffData.key: BuffData.XfuelKey },
                    _ => true,
                },
            "its tag or its buff does not suit its toolType."
        );
    }

    [Fact]
    public void A_new_game_starts_from_the_foundation_with_room_for_its_energy()
    {
        var settings = NewGameSettings.Current;
        var start = settings.startGameDate;
        // The indexer throws for a module key that the catalogue lacks, before any rule below is
        // judged.
        var capacity = start.installedModules.Sum(module => ItemStorage.ModulesDict[module.key].energyStorage);

        Expect(
            start.installedModules is [{ key: GameInfo.FoundationKey, idP: -1 }, ..],
            settings,
            $"begin with {GameInfo.FoundationKey}, without a parent."
        );
        // Index runs before Skip, so entry.Index is still the place in the whole list: the module
        // at 2 may have parent 0 or 1, but not 2.
        Expect(
            start.installedModules.Index().Skip(1).All(entry => entry.Item.idP >= 0 && entry.Item.idP < entry.Index),
            settings,
            "list each module after its parent."
        );
        Expect(capacity >= 100, settings, "the start station must store at least 100 energy.");
        Expect(start is { lg: "", lastTime: "" }, settings, "leave lg and lastTime empty.");
    }
}
