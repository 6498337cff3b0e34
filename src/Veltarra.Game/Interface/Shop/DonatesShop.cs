/*
 * Runs the energen shop: OpenPanel pauses the area and rebuilds the rows, a click on a row arrives
 * in SelectGood, and Buy exchanges the price for the items. The methods share selectedButton, and
 * the buy button is enabled only while that row's offer can be afforded. ClosePanel ends the pause
 * that OpenPanel began, so the two calls belong in pairs.
 */
namespace Veltarra.Game.Interface;

/// <summary>The energen shop: tools for energen, and energen for a video.</summary>
public sealed class DonatesShop : Component
{
    public List<DonateGoodData> goodDatas = [];
    public required DonateGoodsScroll goodsScroll;
    public required Button buttonBuy;
    public required DonateRewardWindow rewardWindow;
    public required SceneObject buttonVideo;

    private DonateGoodButton? selectedButton;

    public void OpenPanel()
    {
        SwitchReward(false);
        AreaPause.Begin();
        SceneObject.SetActive(true);
        RedrawPanel();
        EventManager.OnShowDonatePanel?.Invoke();
        ReportBalance("OpenDonateStore");
    }

    public void ClosePanel()
    {
        AreaPause.End();
        SceneObject.SetActive(false);
        ReportBalance("CloseDonateStore");
    }

    public void ToInventory()
    {
        ClosePanel();
        GeneralUI.Current.SwitchInventoryPanel(true);
    }

    public void RedrawPanel()
    {
        goodsScroll.OnSelectButton = SelectGood;
        goodsScroll.RedrawList(goodDatas);
        // RedrawList has just cleared the old rows, so a selection kept from before would point at
        // a row that is no longer listed.
        selectedButton = null;
        RedrawBuyButton();
    }

    public void SelectGood(DonateGoodButton button)
    {
        GeneralAudioManager.instance?.PlayClickUiButton();
        selectedButton = button;
        RedrawBuyButton();
    }

    public void Buy()
    {
        if (selectedButton?.curData is not { } offer)
            return;

        // The price covers the whole number: an offer of 5 items at 20 takes 20, not 100.
        GameManager.Current.TakeEnergen(offer.price);
        GameManager.Current.AddItemToInventory(offer.itemData, offer.number);
        GeneralAudioManager.instance?.PlayGivSomething();
        RedrawOffers();
        AdvertManager.LogEvent("BuyToolForEnergon", new() { ["ToolName"] = offer.itemData.key });
    }

    /// <summary>Follows a change of the purse, and keeps the selection.</summary>
    public void RedrawOffers()
    {
        goodsScroll.RedrowButtons();
        RedrawBuyButton();
    }

    /// <summary>
    /// The pattern also fails on null, so the button stays off until a row is chosen.
    /// </summary>
    public void RedrawBuyButton() => buttonBuy.Interactable = selectedButton is { curData.IsAffordable: true };

    public void ShowRewardAnimation(int number)
    {
        SwitchReward(true);
        rewardWindow.ShowReward(number);
    }

    public void ClickOk() => SwitchReward(false);

    private static void ReportBalance(string occasion) =>
        AdvertManager.LogEvent(occasion, new() { ["NumberOf_Energon"] = GameManager.GameInfo.energen });

    /// <summary>
    /// The video button and the reward window take turns: showing one hides the other.
    /// </summary>
    private void SwitchReward(bool isOn)
    {
        buttonVideo.SetActive(!isOn);
        rewardWindow.SceneObject.SetActive(isOn);
    }
}
