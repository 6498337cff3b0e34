/*
 * Puts its goods on sale through ISellable and hands itself to the ship panel. Open stages that
 * panel, switches it on and gives it the current ship and this trader before it shows the
 * equipment. What the panel trades, and its closing, is logged in Deals in the order it happens.
 */
using Veltarra.Content.Scenes;
using Veltarra.Content.Screens;
using Veltarra.Content.Theme;

namespace Veltarra.Tests.Journeys;

/// <summary>A trader with just the goods that a test names, whose window opens without the flight there.</summary>
internal sealed class Outfitter(params (string Key, int? Stock)[] goods) : ISellable
{
    /// <summary>
    /// A null stock becomes a count of 0 with the flag true; a stock of 3 becomes 3 and false.
    /// </summary>
    private readonly List<NPCGoodSaveData> offer =
    [
        .. goods.Select(good => new NPCGoodSaveData(good.Key, good.Stock ?? 0, good.Stock is null, 1)),
    ];

    public List<string> Deals { get; } = [];

    public void Open()
    {
        var panel = ShipScreens.AtTrader(() => Deals.Add("left"));
        Stage.Add(Roots.Interface("Outfitter", CanvasOrder.SharedWindows, panel));
        panel.SwitchPanel(true);
        panel.SetShip(GameManager.GameInfo.CurrentShip);
        panel.SetEquipmentOnSell(this);
        panel.OpenPanelEquipment();
    }

    public List<NPCGoodSaveData> GetListOfSellItems() => offer;

    public void AddItemOnSell(string itemKey, int count) => Deals.Add($"got {count} {itemKey}");

    public void TakeItemOnSell(string itemKey, int count)
    {
        // Single throws unless the key is on offer exactly once.
        offer.Single(good => good.Key == itemKey).Take(count);
        Deals.Add($"gave {count} {itemKey}");
    }
}
