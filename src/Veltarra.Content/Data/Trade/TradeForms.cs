namespace Veltarra.Content.Data;

public static class TradeForms
{
    /// <summary>Goods with the factors on their prices: <c>{ IronOre: 1.1 }</c>.</summary>
    public static ContentForms AddTradeForms(this ContentForms forms) =>
        forms.Add(node =>
            node.Entries.Select(entry => new NpcGood(entry.Node.Asset<ItemData>(entry.Name), entry.Node.Read<float>()))
                .ToList()
        );
}
