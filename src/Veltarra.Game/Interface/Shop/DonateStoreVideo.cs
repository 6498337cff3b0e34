/*
 * Starts a rewarded video with Reward as its callback, and keeps the button in step with whether a
 * video is available. Availability is read on enabling and again whenever OnVideoLoaded is raised
 * while this is enabled.
 */
namespace Veltarra.Game.Interface;

/// <summary>The shop's video button, and the energen that a finished video earns.</summary>
public sealed class DonateStoreVideo : Component
{
    public required DonatesShop donatesShop;
    public required Button startVideoBut;

    public void ShowVideo() => AdvertManager.ShowRewardedVideo(Reward);

    public void CheckCanShowWideo() => startVideoBut.Interactable = AdvertManager.CheckAvailableRewardedVideo();

    public void Reward()
    {
        var amount = GameplaySettings.AmountOfEnergenPerAd;
        GameManager.Current.AddEnergen(amount);
        // Follows AddEnergen, because the redraw reads the purse to colour the prices and enable
        // the buy button.
        donatesShop.RedrawOffers();
        donatesShop.ShowRewardAnimation(amount);
    }

    protected override void OnEnabled()
    {
        CheckCanShowWideo();
        AdvertManager.OnVideoLoaded += CheckCanShowWideo;
    }

    protected override void OnDisabled() => AdvertManager.OnVideoLoaded -= CheckCanShowWideo;
}
