namespace Veltarra.Tests.Journeys.Driver;

public sealed partial class Player
{
    /// <summary>In the open energen shop, sits through a video and dismisses its reward.</summary>
    public void EarnEnergen()
    {
        Click("Shop_Watch");
        WaitFor("Shop_Rewarded");
        Click("Common_Ok");
    }

    /// <summary>In the open energen shop.</summary>
    public void BuyTool(string key)
    {
        Click(OfferOf(key));
        Click("Shop_BuyOffer");
    }

    /// <summary>The offer's line, which counts what is owned already.</summary>
    public string OfferOf(string toolKey) =>
        VisibleTexts.Single(text => text.StartsWith($"+1 {ItemStorage.ToolsDict[toolKey].ItemName}"));

    /// <summary>What the top bar shows for "Money", "Energen", "Science" or "Energy".</summary>
    public string Counter(string currency) => TextsIn($"TopBar/{currency}").Single();
}
