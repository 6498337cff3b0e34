/*
 * Builds the expeditions window as a tree of controls and wires it to the panel that runs it. The
 * order in Build matters: the start dialog calls back into the list, and the panel takes both
 * dialogs and hands the start dialog on to the map. Row is passed along as a template for the
 * list's entries, while Chart runs Point at once for the stored points. With attaches a component
 * and gives that component back, so a builder can end in it and return the finished part.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The expeditions' window: those under way at the left, and the chart of points at the right.</summary>
public static class ExpeditionScreen
{
    /// <summary>
    /// Row builds this many reward cells up front, whatever an expedition brings, so raising it
    /// also makes the row wider.
    /// </summary>
    public const int MostRewards = 3;

    private const float PointSize = 96;

    /// <summary>As shares of the chart. Home is at the left, and the points get harder to the right.</summary>
    private static readonly Vector2 Home = new(0.06f, 0.52f);

    public static ExpeditionPanel Build()
    {
        var (rows, count) = (Kit.List("Expedition_None"), Kit.Paragraph().Bold());
        var (buy, price) = (Kit.Button("Expedition_BuySlot", icon: Icons.Plus), Kit.Value());
        // The count label is used twice, as the text to fill in and as the text that the pulsation
        // colours, so both must stay the same object.
        var list = new ExpeditionsList
        {
            expeditionsNumber = count,
            expeditionsNumberPulsator = count.With(
                new TextColorPulsation
                {
                    text = count,
                    highlight_color = Palette.Bad,
                    pulsationSpeed = 5,
                }
            ),
            buttonPrefab = Template.Of("Expedition", Row),
            buttonsContainer = rows.Content.SceneObject,
            buyButton = buy.Holding(Kit.Icon(Icons.Money).Tinted(Palette.Money), price).Whole,
            buyPriceText = price,
            tooDearColor = Palette.Bad,
        };
        var (start, end) = (ExpeditionDialogs.Start(list.PlayExpeditionNumberPulsation), ExpeditionDialogs.End());
        var panel = new ExpeditionPanel
        {
            expeditionButtonsList = rows.With(list),
            _map = Chart(start),
            startExpeditionPanel = start,
            endExpeditionPanel = end,
        };

        // The buy button gets its handler only here, because BuySlot belongs to the panel, and the
        // panel could not be made before the list that refers to the button.
        var panes = Kit.Panes(Kit.Column(count, rows, buy.OnClick(panel.BuySlot)).Wide(520), panel._map.Grow());
        var window = Kit.LargeWindow("Expedition_Title", () => StationUI.Current.CloseExpeditionPanel(), panes);
        return Kit.Sheet("Expeditions", window.Marked(Icons.Expedition), start, end).Hidden().With(panel);
    }

    private static ExpeditionButton Row()
    {
        var collect = Kit.Primary("Expedition_Result");
        var row = new ExpeditionButton
        {
            nameText = Kit.Paragraph().Bold(),
            timerText = Kit.Value().Large().Tinted(Palette.Accent),
            complitedButton = collect.Whole,
            ships =
            [
                .. Enumerable
                    .Range(0, ExpeditionDialogs.MostShips)
                    .Select(_ => ExpeditionDialogs.ShipCard(Sizes.Control)),
            ],
            resources = [.. Enumerable.Range(0, MostRewards).Select(_ => Kit.CountCell(Sizes.Control))],
        };
        return Kit.Card(
                Kit.Row(row.nameText.Grow(), row.timerText),
                Kit.Row([.. row.ships, Kit.Spacer(), .. row.resources]).Spaced(Space.Small),
                collect.OnClick(row.ClickCollect)
            )
            .With(row);
    }

    private static ExpeditionMap Chart(StartExpeditionPanel start)
    {
        // The order in which the store returns the points decides where they land on the chart,
        // from left to right.
        var points = AssetStore.All<ExpeditionPointData>();
        var map = new ExpeditionMap { expeditionSelection = start, expeditionPoints = [.. points.Select(Point)] };
        var sky = Kit.Element("Chart", new Image { Texture = MapChart.Nebula });
        sky.With(new Clip());
        // Gives rings 490, 980, 1470 and 1960 across, all centred on Home. As Home lies close to
        // the left edge, the rings reach beyond the chart, and the Clip added above cuts them off
        // there.
        for (var orbit = 1; orbit <= 4; orbit++)
            sky.Holding(
                At(
                        Kit.Shape(
                                Surfaces.Solid(Color.Clear, Surfaces.Round) with
                                {
                                    Border = Palette.Line,
                                    BorderWidth = 1.5f,
                                }
                            )
                            .Sized(orbit * 490),
                        Home
                    )
                    .Floating()
            );

        sky.Holding(At(Kit.Icon(Icons.Home, Sizes.Control).Tinted(Palette.Good), Home));
        // Spreads the points evenly from 22% to 86% of the width and alternates their height, so
        // that neighbouring names don't collide. With five points, index 2 gets 0.22 + 0.64 * 2 /
        // 4 = 0.54 across and, being even, 0.74 as its height.
        foreach (var (index, point) in map.expeditionPoints.Index())
            sky.Holding(
                At(
                    point,
                    new Vector2(Scalar.Lerp(0.22f, 0.86f, index / (points.Count - 1f)), index % 2 == 0 ? 0.74f : 0.27f)
                )
            );
        return sky.With(map);
    }

    /// <summary>
    /// Pins a piece by its middle: without the centred pivot, pieces of different sizes would sit
    /// off their share by different amounts. The piece itself comes back, so calls can be chained.
    /// </summary>
    private static T At<T>(T piece, Vector2 share)
        where T : Component
    {
        piece.Pinned(share).Whole.Rect.Pivot = Anchor.Center;
        return piece;
    }

    /// <summary>
    /// Stays silent when there is no station scene manager, so the click itself still goes through.
    /// </summary>
    private static void PlayClickPoint() => StationSceneManager.Instance?.audioController.PlayClickPointOnMap();

    /// <summary>
    /// PointID serves as the control's name and, after "Expedition_", as the text key, so a new
    /// point needs a text under that key. The click sound and the selection are two separate
    /// handlers on one button.
    /// </summary>
    private static ExpeditionPointOnMapButton Point(ExpeditionPointData data)
    {
        var (button, rewards) = (
            Kit.RoundButton(Icons.Blank, PointSize),
            Kit.Row().Spaced(Space.Tiny).Justified(Align.Center)
        );
        var point = new ExpeditionPointOnMapButton
        {
            ExpeditionPointData = data,
            typeIcon = button.Picture.Tinted(Color.White),
            rewardIconPrefab = Template.Of("Reward", () => Kit.CountCell(Sizes.Control)),
            rewardsIconContent = rewards.SceneObject,
        };
        var name = Kit.Text($"Expedition_{data.PointID}").Bold().Centered().Shadowed();
        return Kit.Column(button.OnClick(PlayClickPoint).OnClick(point.ClickThis).Named(data.PointID), name, rewards)
            .Spaced(Space.Small)
            .Wide(250)
            .With(point);
    }
}
