/*
 * Checks that messages have lines with an English text, and that the shop offers each tool at a
 * positive price, along with the tool that the teleport dialog looks up by key.
 */
namespace Veltarra.Tests.Content;

public sealed class InterfaceCheck : ContentCheck
{
    [Fact]
    public void Every_occasion_has_lines()
    {
        // Kept ahead of the reads from LocalizationManager.Dictionary below, which look for each
        // key among the English texts only.
        LocalizeInitializer.Initialize();
        var catalogue = MessageStorage.Current;
        // Leaves out kill, so that type may have no message without a breach.
        foreach (var type in Enum.GetValues<TypeMessage>().Except([TypeMessage.kill]))
            Expect(catalogue.GetMessage(type) is not null, catalogue, $"give {type} some lines.");

        foreach (var key in catalogue.messageDatas.SelectMany(data => data.texts))
            Expect(
                LocalizationManager.Dictionary[Languages.English].ContainsKey(key),
                catalogue,
                $"no text has the key \"{key}\"."
            );
    }

    [Fact]
    public void The_shop_offers_every_tool()
    {
        ExpectOfEvery<ToolData>(
            tool => All<DonateGoodData>().Any(offer => offer.itemData == tool),
            "offer it in shop.yaml."
        );
        ExpectOfEvery<DonateGoodData>(
            offer => offer is { number: > 0, price: > 0 },
            "its number and price must be above 0."
        );
        Expect(
            ItemStorage.ToolsDict.ContainsKey(TeleportPanel.ToolKey),
            "tools.yaml",
            $"the teleport dialog needs {TeleportPanel.ToolKey}."
        );
    }
}
