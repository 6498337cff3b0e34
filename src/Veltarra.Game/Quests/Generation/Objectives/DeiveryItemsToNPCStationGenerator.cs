/*
 * Makes the objective of bringing goods to one fixed station; if DrawGoods finds nothing suitable,
 * Generate returns null and the inherited GetJsonData gives an empty text and no price.
 */
namespace Veltarra.Game.Quests;

public sealed class DeiveryItemsToNPCStationGenerator()
    : GoodsGenerator<DeliverItemsToNPCStationData>(QuestDinamicsNames.DeliverItemsToNPCStation)
{
    public string npcStationKey = "";

    /// <summary>What is paid on top of the goods' worth, as a share of it.</summary>
    public float additionalRewardPrice = 0.2f;

    public override DeliverItemsToNPCStationData? Generate() =>
        DrawGoods() is { } goods
            ? new()
            {
                pointer = PointerTo(npcStationKey),
                stationKey = npcStationKey,
                reqItems = goods,
            }
            : null;

    public override int CalculatePrice(DeliverItemsToNPCStationData data)
    {
        var worth = WorthOf(data.reqItems);
        // Rounded up: at a share of 0.2, goods worth 101 pay 101 + 21 = 122.
        return worth + Scalar.CeilToInt(additionalRewardPrice * worth);
    }
}
