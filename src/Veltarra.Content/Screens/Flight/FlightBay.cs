using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>
/// The ship's window and the hold's stand side by side while both are open, as the bay key opens them. Each window lays
/// out the same row, with an empty stand-in where the other one is, so that the two agree at any shape of the screen.
/// </summary>
public static class FlightBay
{
    /// <summary>The hold's width beside the ship's window, with its lists one above the other.</summary>
    private const float HoldWidth = 440;

    /// <summary>What the windows leave free around them. The hold alone leaves the flight controls free as well.</summary>
    private static readonly Edges Margins = new(Space.Medium, Sizes.TopBar, Space.Medium, Space.Large);

    /// <param name="holdLists">The row of the hold's two lists, which stand one above the other beside the ship.</param>
    public static void Pair(ShipPanel ship, ShipPanelInMission hold, Row holdLists)
    {
        var shipWindow = ship.SceneObject.GetInChildren<WindowFrame>(includeInactive: true)!;
        var holdWindow = hold.SceneObject.Require<WindowFrame>();
        var (shipFrame, holdFrame) = (shipWindow.Frame, holdWindow.Frame);
        var holdSize = (holdFrame.Width, holdFrame.Height);

        // Side by side the two are as tall as each other, so the ship's window keeps its height in a taller screen.
        shipFrame.Height = shipFrame.MinHeight;

        // The ship's window takes what the hold leaves, up to its usual width; so does its stand-in.
        (shipFrame.Width, shipFrame.MaxWidth, shipFrame.Grow) = (null, Sizes.WideWindow, 1);
        var shipStandIn = UiRect.Create("Stand-in").Hidden();
        (shipStandIn.MaxWidth, shipStandIn.Grow) = (Sizes.WideWindow, 1);
        var holdStandIn = UiRect.Create("Stand-in").Wide(HoldWidth).Hidden();
        Line(shipWindow, shipFrame, holdStandIn);
        var holdLine = Line(holdWindow, shipStandIn, holdFrame);

        shipWindow.With(new ShownWhile(holdStandIn.SceneObject, () => hold.SceneObject.IsActiveSelf));
        holdWindow.With(
            new Together(() => ship.SceneObject.IsActiveSelf, shipStandIn, holdLine, holdFrame, holdLists)
            {
                Alone = (Margins with { Bottom = HoldScreen.ControlsRoom }, holdSize),
                Paired = (Margins, (HoldWidth, shipFrame.Height)),
            }
        );
    }

    /// <summary>Puts the window's frame in a line over the whole screen, with the other window's stand-in.</summary>
    private static Row Line(WindowFrame window, UiRect first, UiRect second)
    {
        var line = Kit.Row().Justified(Align.Center).Padded(Margins).Stretched().Named("Bay");
        window.SceneObject.AddChild(line.SceneObject);
        first.SceneObject.SetParent(line.SceneObject, keepWorldPose: false);
        second.SceneObject.SetParent(line.SceneObject, keepWorldPose: false);
        return line;
    }

    /// <summary>
    /// Makes room for the ship's window beside the hold, narrows the hold and gives it the same height, and puts its two
    /// lists one above the other, so that they keep their width.
    /// </summary>
    private sealed class Together(Func<bool> paired, UiRect standIn, Row line, UiRect frame, Row panes) : Component
    {
        private readonly Column stacked = Stacked(panes);
        private bool? together;

        public required (Edges Margins, (float? Width, float? Height) Size) Alone { get; init; }
        public required (Edges Margins, (float? Width, float? Height) Size) Paired { get; init; }

        protected override void OnLateFrame()
        {
            if (paired() is var now && now == together)
                return;

            together = now;
            var (margins, size) = now ? Paired : Alone;
            standIn.SceneObject.SetActive(now);
            (line.Padding, frame.Width, frame.Height) = (margins, size.Width, size.Height);
            var (from, to) = now ? (panes.SceneObject, stacked.SceneObject) : (stacked.SceneObject, panes.SceneObject);

            // The lists stay active on the way, so that they keep what is chosen in them.
            to.SetActive(true);
            foreach (var list in from.Children.ToList())
                list.SetParent(to, keepWorldPose: false);
            from.SetActive(false);
        }

        private static Column Stacked(Row panes)
        {
            var column = Kit.Column().Spaced(Space.Large).Grow().Named("Stacked").Hidden();
            panes.SceneObject.Parent!.AddChild(column.SceneObject).SiblingIndex = panes.SceneObject.SiblingIndex + 1;
            return column;
        }
    }
}
