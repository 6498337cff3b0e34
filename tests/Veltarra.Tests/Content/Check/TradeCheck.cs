/*
 * Checks rules of trade that span several assets, such as the two sides of one trader or a ship
 * and the yards that offer it. Each test hands ExpectOfEvery or Expect a condition that must hold,
 * with words that tell the content's writer what to change.
 */
using Veltarra.Content.Data;

namespace Veltarra.Tests.Content;

public sealed class TradeCheck : ContentCheck
{
    [Fact]
    public void Nothing_is_bought_and_sold_again_at_a_profit_in_one_place()
    {
        // Prices are compared within one trader only. A bid for an item that the trader does not
        // sell passes, while equal prices fail: buying at 10 and selling at 10 is refused.
        ExpectOfEvery<TraderData>(
            trader => trader.buys.All(bid => trader.sells.All(ask => ask.item != bid.item || bid.Price < ask.Price)),
            "it must buy each item for less than it sells it."
        );
        ExpectOfEvery<TraderData>(
            trader => trader.buys.All(bid => bid.item is { itemType: ItemType.resource, unsellable: false }),
            "let it buy only resources that can be sold."
        );
    }

    [Fact]
    public void Every_ship_and_piece_of_equipment_is_on_sale_and_every_ore_has_a_buyer()
    {
        var ships = All<TraderDataShips>()
            .SelectMany(yard => yard.shipCreateDatas)
            .Select(recipe => recipe.shipData)
            .ToHashSet();
        var equipment = All<TraderDataEquipment>().SelectMany(shop => shop.equipmentDatas).ToHashSet();
        var wanted = All<TraderData>().SelectMany(trader => trader.buys).Select(bid => bid.item).ToHashSet();

        ExpectOfEvery<ShipData>(ships.Contains, "offer it in a shipyard.");
        ExpectOfEvery<ShipEquipmentData>(equipment.Contains, "give it to an outfitter.");
        ExpectOfEvery<MicromoduleGenerator>(equipment.Contains, "give it to an outfitter.");
        // Resources of another item type pass without a buyer.
        ExpectOfEvery<ResourceData>(
            item => item.itemType != ItemType.resource || wanted.Contains(item),
            "let a market buy it."
        );
    }

    [Fact]
    public void Traders_and_events_keep_to_what_the_rules_assume()
    {
        // Each side asks whether one kind is missing, so the two answers must differ: a trader
        // with both kinds fails, as does one with neither.
        ExpectOfEvery<NPCTradeData>(
            trader => trader.resourceTraderData is null != trader.equipmentTraderData is null,
            "give it one kind of goods."
        );
        Expect(
            All<ZoneEvents>().Count(zone => zone.micromodules is not null) == 1,
            "events.yaml",
            "keep exactly one trader in micromodules: they share a key."
        );
        // Components are counted once per concrete type, so a second event of the same kind does
        // not raise the count.
        Expect(
            Components<RandomAreaEventBase>().DistinctBy(found => found.Component.GetType()).Count() == 4,
            "events.yaml",
            "use every kind of event."
        );
    }
}
