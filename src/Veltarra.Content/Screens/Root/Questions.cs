using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The small dialogs that ask the player something.</summary>
public static class Questions
{
    private const float PayWidth = 900;

    public static PanelAsk YesOrNo()
    {
        // Enter says yes, and Esc presses the cross, which leaves the question unanswered.
        var yes = Kit.Primary(null).Named("Yes").WithKey(Key.Enter);
        var (no, question) = (Kit.Cancel(null).Named("No"), Question());
        var window = Kit.Dialog("Ask_Title", () => PanelAsk.Current.Close(), question, Kit.Actions(no, yes));
        var ask = new PanelAsk
        {
            window = window.Marked(Icons.Question).Hidden().Whole,
            askText = question,
            buttonYes = yes,
            buttonNo = no,
            buttonYesText = yes.Caption,
            buttonNoText = no.Caption,
            defaultYesTexKey = "Common_Yes",
            defaultNoTexKey = "Common_No",
        };
        yes.OnClick(ask.ClickYes);
        no.OnClick(ask.ClickNo);
        return Kit.Sheet("Question", window).With(ask);
    }

    public static TeleportPanel Teleport()
    {
        var panel = new TeleportPanel
        {
            messageText = Question(),
            yesButton = Kit.Primary("Common_Yes").WithKey(Key.Enter),
        };
        panel.yesButton.OnClick(panel.ClickYes).OnClick(() => GeneralAudioManager.instance?.PlayTeleporter());
        return Kit.Dialog(
                "Teleport_Title",
                Close,
                panel.messageText,
                Kit.Actions(Kit.Cancel("Common_No", Close), panel.yesButton)
            )
            .Marked(Icons.Teleporter)
            .Hidden()
            .With(panel);

        static void Close() => GeneralUI.Current.SwitchTeleportPanel(false);
    }

    /// <summary>A hidden dialog in which a share of something is bought. Place it after the window that opens it.</summary>
    /// <param name="forMoney">False for what only energen and videos can buy.</param>
    public static PayTypeAskWindow Pay(string titleKey, Sprite icon, bool forMoney = true)
    {
        var share = Kit.AmountSlider(type: SliderType.percent);
        share.textValue.AtLeast(width: Sizes.CountCell);
        var money = Kit.Amount(Icons.Money, Palette.Money);
        var energen = Kit.Amount(Icons.Energen, Palette.Energen);
        var video = Kit.Amount(Icons.Video, Palette.Accent);
        var pay = new PayTypeAskWindow
        {
            slider = share.thisSlider,
            sliderValueRedrawer = share,
            moneyPriceText = money,
            energenPriceText = energen,
            adRewardText = video,
            moneyButton = Means("Pay_Money", money),
            energenButton = Means("Pay_Energen", energen),
            adButton = Means("Pay_Video", video),
        };
        pay.moneyButton.Whole.SetActive(forMoney);

        var means = Kit.Row(
            pay.moneyButton.OnClick(pay.PayMoney),
            pay.energenButton.OnClick(pay.PayEnergen),
            pay.adButton.OnClick(pay.WatchAd)
        );
        var window = Kit.Dialog(
            titleKey,
            pay.Close,
            Kit.Heading("Pay_Share"),
            share,
            Kit.Heading("Pay_Means"),
            means.Aligning(Align.Stretch)
        );
        window.Resized(PayWidth).Marked(icon).WithInHeader(Balance.OfEnergen());
        if (forMoney)
            window.WithInHeader(Balance.OfMoney());

        return window.Hidden().With(pay);
    }

    private static Label Question() => Kit.Paragraph().AtLeast(height: Sizes.Cell);

    private static Button Means(string key, Label price)
    {
        var content = Kit.Column(price.Large().Aligned(Align.Center), Kit.Text(key).Small().Centered());
        return Kit.Pressable(content.Spaced(Space.Small).Padded(Space.Medium), Skin.Button).Grow().Named(key);
    }
}
