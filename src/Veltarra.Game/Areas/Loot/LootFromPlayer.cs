namespace Veltarra.Game.Areas;

/// <summary>Cargo that the player has thrown out. It can only be taken back by hand.</summary>
public sealed class LootFromPlayer : Loot
{
    public void AddItems(string key, int number)
    {
        if (items.Find(batch => batch.data.key == key) is { } held)
            held.count += number;
        else if (ItemStorage.GetItemDataByKey(key) is { } item)
            items.Add(new(item, number));
    }

    protected override void ShipCollision(ITakeCargo taker) { }
}
