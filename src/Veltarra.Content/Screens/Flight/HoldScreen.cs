/*
 * Builds the cargo window for use in flight: a list of what is aboard beside a list of loot
 * nearby, each with its own toggle. Build makes the two scroll views first, gives each to a list
 * component through HoldList or CollectorList, then lays out the same views in the window, so
 * component and layout share one object. HoldRow and LootRow make the templates for the rows, and
 * both end in Dressed, which gives them common heights and a common layout. The window comes back
 * hidden.
 */
using Veltarra.Content.Templates;
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The hold in flight. The game goes on behind it, so it leaves the ship's controls free.</summary>
public static class HoldScreen
{
    private const float Width = 1160;
    private const float Height = 740;

    /// <summary>What the hold alone leaves free below it, for the ship's controls.</summary>
    internal const float ControlsRoom = 200;
    /// <summary>
    /// One item cell with a small space above and below it, which is all that a closed row shows.
    /// </summary>
    private const float ClosedRow = Sizes.Cell + 2 * Space.Small;
    /// <summary>
    /// Adds room for the two stacked controls and two small gaps: one between summary and controls,
    /// one between slider and button. A further control in HoldRow or LootRow needs its height and
    /// its gap added here.
    /// </summary>
    private const float OpenRow = ClosedRow + Sizes.SmallControl + Sizes.Control + 2 * Space.Small;

    /// <returns>The panel, and the row that holds its two lists side by side.</returns>
    public static (ShipPanelInMission Panel, Row Lists) Build()
    {
        // Made ahead of the panel because each view is needed twice: by the component that fills
        // it and by the pane that shows it.
        var (aboard, nearby) = (Kit.List("Hold_Empty"), Kit.List("Hold_NothingNear"));
        var panel = new ShipPanelInMission
        {
            icon = Kit.Icon(size: Sizes.Control),
            nameShip = Kit.Paragraph(),
            hold = Kit.Value().Tinted(Palette.Cargo),
            holdList = HoldList(aboard),
            itemsInCollectorList = CollectorList(nearby),
            playersLootPrefab = LootTemplates.Jettisoned,
            autocollectToggle = Kit.Toggle("Hold_AutoCollect"),
            _popupToggle = Kit.Toggle("Hold_Popups"),
        };
        // Bound after the initializer, since the handlers need the finished panel. The value
        // passed with the change is dropped, so the panel's methods are called without it.
        panel.autocollectToggle.Changed.Bind(_ => panel.OnChangeAutocollectToggle());
        panel._popupToggle.Changed.Bind(_ => panel.OnChangePopupToggle());

        var lists = Kit.Panes(
            Kit.Column(Kit.Heading("Hold_Aboard"), aboard, panel._popupToggle)
                .Spaced(Space.Small)
                .Grow()
                .Named("Aboard"),
            Kit.Column(Kit.Heading("Hold_Nearby"), nearby, panel.autocollectToggle)
                .Spaced(Space.Small)
                .Grow()
                .Named("Nearby")
        );
        var window = Kit.Window(
                "Cargo hold",
                panel.CloseShipPanel,
                Kit.Row(panel.icon, panel.nameShip.Large().Grow(), panel.hold),
                lists
            )
            .Resized(Width, Height)
            .Marked(Icons.Cargo)
            .Named("Hold panel");
        window.Backdrop.Enabled = false;
        // The padding keeps the window between the top bar and the 200 units left for the
        // controls. Changing ControlsRoom moves the lower limit of the window with it.
        window.Require<Column>().Padded(new Edges(0, Sizes.TopBar, 0, ControlsRoom));
        return (window.Hidden().With(panel), lists);
    }

    /// <summary>
    /// The pool is made first, from the template and the container, and then handed to the list
    /// that draws its rows from it. The list also gets the scroll view itself and its content,
    /// which must belong to the same view as the pool's container.
    /// </summary>
    private static ItemsInHoldList HoldList(ScrollView list) =>
        Kit.Pooled(
            list,
            Template.Of("Hold row", HoldRow),
            (home, row) => new PoolPredefinedItemHoldButtons { poolPrefab = row, container = home },
            pool => new ItemsInHoldList
            {
                _pool = pool,
                _scrollRect = list,
                buttonsContent = list.Content,
            }
        );

    private static ItemsInCollectorList CollectorList(ScrollView list) =>
        Kit.Pooled(
            list,
            Template.Of("Loot row", LootRow),
            (home, row) => new PoolPredefinedItemInCollectorButtons { poolPrefab = row, container = home },
            pool => new ItemsInCollectorList
            {
                _pool = pool,
                _scrollRect = list,
                buttonsContent = list.Content,
            }
        );

    private static ButtonItemInHold HoldRow()
    {
        // The slider and the button are grouped apart from the refusal notice, so that the row can
        // switch either part as a whole, while controls covers both.
        var (amount, throwOut) = (Kit.AmountSlider().Named("Amount"), Kit.Danger("Hold_ThrowOut", icon: Icons.Upload));
        var throwPart = Kit.Column(amount, throwOut).Spaced(Space.Small);
        var refusal = Kit.Notice("Hold_QuestCargo", Palette.Quest, Icons.Lock);
        var row = new ButtonItemInHold
        {
            bodyImage = Kit.Highlight(),
            icon = Kit.ItemCell(),
            nameText = Kit.Paragraph(),
            numberText = Kit.Value(),
            sliderValueRedrawer = amount,
            controls = Kit.Column(throwPart, refusal).Whole,
            throwPart = throwPart.Whole,
            notAllowThrow = refusal.Whole,
        };
        throwOut.OnClick(row.ThrowOff);
        return Dressed(row);
    }

    private static ButtonItemInCollector LootRow()
    {
        var (amount, take) = (Kit.AmountSlider().Named("Amount"), Kit.Button("Hold_Take", icon: Icons.Download));
        var row = new ButtonItemInCollector
        {
            bodyImage = Kit.Highlight(),
            icon = Kit.ItemCell(),
            nameText = Kit.Paragraph(),
            numberText = Kit.Value(),
            sliderValueRedrawer = amount,
            controls = Kit.Column(amount, take).Spaced(Space.Small).Whole,
            takeButton = take,
            fitsColor = Palette.Text,
            tooManyColor = Palette.Bad,
        };
        // The row is told of each change of the amount but not given the new value. It holds the
        // same slider through sliderValueRedrawer.
        amount.thisSlider.Changed.Bind(_ => row.OnChangeSlider());
        take.OnClick(row.TakeCargo);
        return Dressed(row);
    }

    /// <summary>
    /// Call this last: it lays out the row's icon, texts and controls, so these must already be
    /// set. The constraint to CargoRow&lt;T&gt; is what gives access to them and to the two
    /// heights.
    /// </summary>
    private static T Dressed<T>(T row)
        where T : CargoRow<T>
    {
        (row.contractedHeight, row.stretchedHeight) = (ClosedRow, OpenRow);
        var summary = Kit.Row(row.icon, row.nameText.Grow(), row.numberText);
        return Kit.ListRow(row, Kit.Column(summary, row.controls).Spaced(Space.Small).Grow().Aligned(Align.Start));
    }
}
