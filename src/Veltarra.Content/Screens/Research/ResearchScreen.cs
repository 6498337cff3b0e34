/*
 * Draws the research tree from the places stored in the ResearchTree asset and puts the invention
 * page and the speed-up dialog with it. Build makes a button for each invention, joins it by lines
 * to those it requires, and gives all the buttons to PanelDevelop. Places are whole columns and
 * rows counted from zero; Center turns them into positions, and cards and lines are both set by
 * their centres through At. The lines belong to the button of the invention they lead to, which
 * also receives the colours for them.
 */
using Veltarra.Content.Data;
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The research window: the tree, which grows downwards, and the chosen invention's page beside it.</summary>
public static class ResearchScreen
{
    private const int Columns = 5;
    private const float LineWidth = 3;
    private const float LoneCardWidth = 280;

    private static readonly Vector2 Card = new(216, 136);
    /// <summary>
    /// The distance between the centres of neighbouring cards. Less the card's size it leaves gaps
    /// of 10 across and 60 down, and the lines cross in the lower one.
    /// </summary>
    private static readonly Vector2 Pitch = new(226, 196);

    public static PanelDevelop Build()
    {
        var places = AssetStore.Get<ResearchTree>(nameof(ResearchTree)).Places;
        var buttons = places.Keys.ToDictionary(invention => invention, Button);
        // Rows count from zero, hence the added one: with a lowest row of 3 the tree is 4 × 196 =
        // 784 high, and 5 × 226 = 1130 wide.
        var tree = UiRect
            .Create("Tree")
            .Sized(Columns * Pitch.X, (places.Values.Max(place => place.Y) + 1) * Pitch.Y)
            .Aligned(Align.Center);
        foreach (var (invention, button) in buttons)
        {
            // Both ends are looked up by key, so an invention that requires one without a place in
            // the tree makes this throw.
            button.lines.AddRange(
                invention.requiredInventions.SelectMany(required => Lines(places[required], places[invention]))
            );
            // The lines enter the tree before the cards do, which keeps them beneath the cards.
            tree.Holding([.. button.lines]);
            // A card alone in its row can be 280 wide. That is more than the pitch of 226, so
            // beside a neighbour it would overlap.
            if (places.Values.Count(place => place.Y == places[invention].Y) == 1)
                button.Wide(LoneCardWidth);
        }

        buttons[AssetStore.Get<InventionData>(InventionsSettings.FirstInventionKey)].Hinted(Lesson.Research);
        tree.Holding([.. buttons.Select(pair => At(pair.Value, Center(places[pair.Key])))]);
        var panel = new PanelDevelop
        {
            inventions = [.. buttons.Values],
            panelInfoForResurces = InventionPage.Build(),
            acceleratePanel = SpeedUp(),
        };

        var view = Kit.Scroll(tree).Named("Research tree");
        view.With(new Box { Style = Surfaces.Well });
        var hint = Kit.Column(
                Kit.Icon(Icons.Research, Sizes.LargeCell).Tinted(Palette.Line),
                Kit.Text("Research_Hint").Muted().Centered()
            )
            .Justified(Align.Center)
            .Stretched(Space.Large);
        // The hint and the page are stretched over the same area, so only one of them should be
        // seen at a time.
        panel.panelInfoForResurces.With(new Replaces(hint.Whole));
        var side = UiRect.Create("Page").Holding(hint, panel.panelInfoForResurces.Stretched()).Wide(620);
        var window = Kit.LargeWindow(
            "Research_Title",
            () => StationUI.Current.ShowHidePanelDevelop(),
            Kit.Panes(view, side)
        );
        // The dialog comes after the window so that it lies over it. Hiding the sheet takes both
        // away.
        return Kit.Sheet(
                "Research",
                window.Resized(1840, Sizes.TallWindow).Marked(Icons.Research).ClosedFor(Lesson.Build),
                panel.acceleratePanel
            )
            .Hidden()
            .With(panel);
    }

    /// <summary>
    /// The y axis points up and the tree hangs from its top left corner, so rows become negative.
    /// Place (2, 1) gives (2.5 × 226, -1.5 × 196) = (565, -294).
    /// </summary>
    private static Vector2 Center(Vector2 place) => new Vector2(place.X + 0.5f, -place.Y - 0.5f) * Pitch;

    private static T At<T>(T piece, Vector2 center)
        where T : Component
    {
        // Without the pivot in the middle, the position would set another point of the piece, and
        // a widened card or a turned line would be off centre.
        piece.Pinned(Anchor.TopLeft, center.X, center.Y).Whole.Rect.Pivot = Anchor.Center;
        return piece;
    }

    /// <summary>Straight down to the last gap between rows, then across it to the card's top.</summary>
    private static Image[] Lines(Vector2 from, Vector2 to)
    {
        var edge = new Vector2(0, Card.Y / 2);
        // Going from (0, 0) to (1, 2): start (113, -166) is the foot of the upper card, bend (113,
        // -362) is the same column one row above the target, and end (339, -422) is the target's
        // top. The required invention has to stand in a higher row.
        var (start, bend, end) = (Center(from) - edge, Center(new Vector2(from.X, to.Y - 1)) - edge, Center(to) + edge);
        // When the target is in the very next row, the bend falls on the start, and a first piece
        // would have no length.
        return start == bend ? [Line(start, end)] : [Line(start, bend), Line(bend, end)];
    }

    private static Image Line(Vector2 from, Vector2 to)
    {
        var way = to - from;
        // A flat bar laid around the midpoint and then turned about it. The 2 added to the length
        // makes two pieces overlap slightly where they meet.
        var line = At(
            Kit.Element("Line", new Image { Shape = Surfaces.Solid(Color.White, Surfaces.Round) })
                .Sized(way.Length() + 2, LineWidth),
            (from + to) / 2
        );
        // Atan2 gives radians and the angles are in degrees. A line straight down, such as (0,
        // -60), is turned by -90.
        line.Placement.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(way.Y, way.X) * Scalar.RadiansToDegrees);
        return line.Floating();
    }

    private static ButtonInvention Button(InventionData invention)
    {
        var speedUp = Kit.IconButton(Icons.SpeedUp, size: Sizes.SmallControl, skin: Skin.Primary)
            .Named($"{invention.key}/Speed up");
        var shade = new Image
        {
            Shape = Surfaces.Solid(Color.White, Sizes.Corner),
            Color = Palette.Night.WithAlpha(0.55f),
        };
        var button = new ButtonInvention
        {
            InventionData = invention,
            padblock = Kit.Icon(Icons.Lock)
                .Tinted(Palette.Muted)
                .Pinned(Anchor.TopRight, -Space.Small, -Space.Small)
                .Whole,
            mask = Kit.Element("Mask", shade).Stretched(2),
            inventionName = Kit.Paragraph().Small().Bold().Centered(),
            enableLineColor = Palette.Accent,
            disableLineColor = Palette.Faint,
            timeText = Kit.Value()
                .Small()
                .Shadowed()
                .Tinted(Palette.Amber)
                .Pinned(Anchor.TopLeft, Space.Small, -Space.Small),
            accelerateButton = speedUp.Pinned(Anchor.TopRight, -Space.Tiny, -Space.Tiny).Whole,
            allowResearchHighlight = Kit.Shape(Surfaces.Halo(Palette.Amber)).Stretched().Whole,
        };
        speedUp.OnClick(button.ClickAccelerateButton);

        var lit = Kit.Shape(Surfaces.Selection).Stretched();
        var icon = Kit.Icon(invention.inventionIcon, 56).Tinted(Palette.Accent);
        // The order of the children is also the order of drawing: the mask darkens the icon but
        // not the name, and the lock, the time and the speed-up button stay on top.
        var card = Kit.Column(
                lit,
                icon,
                button.mask,
                button.inventionName,
                button.allowResearchHighlight,
                button.padblock,
                button.timeText,
                speedUp
            )
            .Spaced(Space.Tiny)
            .Justified(Align.Center)
            .Padded(Space.Tiny);
        return Kit.Pressable(card, Skin.Cell)
            .Sized(Card.X, Card.Y)
            .Named(invention.key)
            .OnClick(button.ClickButton)
            .With(button);
    }

    private static InventionAcceleratePanel SpeedUp()
    {
        var (share, pay) = (Kit.AmountSlider(type: SliderType.percent), Kit.Primary("Research_Pay"));
        var dialog = new InventionAcceleratePanel
        {
            slider = share.thisSlider,
            sliderValueRedrawer = share,
            buttonText = Kit.Amount(Icons.Science, Palette.Ink),
            useAcceleratorBut = pay,
        };
        // The amount is placed inside the pay button, so the price is read where it is paid.
        pay.Holding(dialog.buttonText).OnClick(dialog.PayScience);
        return Kit.Dialog("Research_SpeedUp", dialog.Close, Kit.Text("Research_SpeedUpHint"), share, Kit.Actions(pay))
            .Marked(Icons.SpeedUp)
            .Hidden()
            .With(dialog);
    }
}
