using Veltarra.Content.Sounds;
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The energen shop: the offers at the left, the video and its reward at the right.</summary>
public static class ShopScreen
{
    private const float Width = 1280;
    private const float Height = 820;
    private const float CrystalSize = 96;
    private const int RewardIcons = 3;

    public static DonatesShop Build()
    {
        var list = Kit.List("Shop_NoOffers");
        var watch = Kit.Button("Shop_Watch", icon: Icons.Play);
        var thanks = Kit.Button("Common_Ok");
        var shop = new DonatesShop
        {
            goodDatas = [.. AssetStore.All<DonateGoodData>()],
            goodsScroll = list.With(
                new DonateGoodsScroll { buttonsContent = list.Content, buttonPrefab = Template.Of("Offer", Offer) }
            ),
            buttonBuy = Kit.Primary("Shop_BuyOffer"),
            buttonVideo = VideoCard(watch).Whole,
            rewardWindow = RewardCard(thanks),
        };
        watch.OnClick(watch.With(new DonateStoreVideo { donatesShop = shop, startVideoBut = watch }).ShowVideo);
        thanks.OnClick(shop.ClickOk);

        return Kit.Window(
                "Shop_Title",
                () => GeneralUI.Current.SwitchDonateShop(false),
                Kit.Panes(list.Grow(2), Kit.Column(shop.buttonVideo, shop.rewardWindow).Grow()),
                Kit.Actions(
                    Kit.Button("Shop_ToTools", shop.ToInventory, Icons.Tools),
                    Kit.Spacer(),
                    shop.buttonBuy.OnClick(shop.Buy)
                )
            )
            .Resized(Width, Height)
            .Marked(Icons.Shop)
            .WithInHeader(Balance.OfEnergen())
            .Hidden()
            .With(shop);
    }

    private static DonateGoodButton Offer()
    {
        var offer = new DonateGoodButton
        {
            bodyImage = Kit.Highlight(),
            icon = Kit.IconCell(),
            nameText = Kit.Value(),
            description = Kit.Paragraph().Small().Muted(),
            priceText = Kit.Amount(Icons.Energen, Palette.Energen).Large(),
            tooDearColor = Palette.Bad,
            contractedHeight = 96,
            stretchedHeight = 148,
        };
        var texts = Kit.Column(offer.nameText, offer.description).Spaced(Space.Tiny);
        return Kit.ListRow(offer, offer.icon, texts.Grow(), offer.priceText);
    }

    private static Column VideoCard(Button watch)
    {
        var reward = Kit.Amount(Icons.Energen, Palette.Energen).Title().Aligned(Align.Center);
        reward.Text = $"+{GameplaySettings.AmountOfEnergenPerAd}";
        return SideCard(
            watch,
            Kit.Icon(Icons.Video, Sizes.LargeCell).Tinted(Palette.Accent),
            reward,
            Kit.Text("Shop_VideoHint").Muted().Centered()
        );
    }

    private static DonateRewardWindow RewardCard(Button thanks)
    {
        var crystals = Enumerable.Range(0, RewardIcons).Select(_ => Crystal()).ToArray();
        var row = Kit.Row([.. crystals]).Spaced(Space.Small).Justified(Align.Center);
        return SideCard(thanks, row, Kit.Text("Shop_Rewarded").Large().Centered())
            .Hidden()
            .With(new DonateRewardWindow { animations = crystals, delay = 0.3f });
    }

    private static RewardAnimation Crystal()
    {
        var icon = Kit.Icon(Icons.Energen, CrystalSize).Tinted(Palette.Energen);
        var sound = icon.SceneObject.AddInterfaceSound(Sfx.GetSomething);
        return icon.With(
            new RewardAnimation
            {
                targetTransform = icon.Placement,
                duration = 0.3f,
                showSound = sound,
            }
        );
    }

    private static Column SideCard(Button action, params ReadOnlySpan<Node> content) =>
        Kit.Card(Kit.Column(content).Justified(Align.Center).Grow(), action).Grow();
}
