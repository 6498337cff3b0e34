/*
 * Builds the target panel as a box at the right edge, with the ContacterPanel that moves it
 * between a shown and a hidden position. The component is made before the box is filled, because
 * the box takes its controls, click handler and starting position from it. It is attached to the
 * sheet around the box, not to the box that starts hidden.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The panel of the player's target: its name, its distance and its action.</summary>
public static class TargetScreen
{
    private const float PanelWidth = 400;

    public static ContacterPanel Build()
    {
        var box = Kit.Panel().Spaced(Space.Small).Wide(PanelWidth).Named("Target");
        var action = Kit.Primary(null).Named("Target action").Hinted(Lesson.FlyHome, new TuhBackToStation());
        // Shown, the box stands Space.Large inside the right edge. Hidden, it is shifted right by
        // its width of 400 plus Space.Large, which puts it wholly past that edge. Both positions
        // have the same height, so it slides level.
        var panel = new ContacterPanel
        {
            useButton = action,
            textInButton = action.Caption,
            textInHead = Kit.Paragraph().Large(),
            textDist = Kit.Stat("Hud_Distance", Icons.Range).Named("Target distance"),
            tooFarHint = Kit.Text("Hud_TooFar").Small().Muted().Centered().Whole,
            nearColor = Palette.Text,
            farColor = Palette.Bad,
            panelRTransform = box.Rect,
            showingPanelPos = new(-Space.Large, -Space.Medium),
            hiddingPanelPos = new(PanelWidth + Space.Large, -Space.Medium),
            moovingPanelTime = 0.2f,
        };
        box.Holding(
                panel.textInHead,
                panel.textDist,
                action.WithKey(Key.E).OnClick(panel.ClickButton),
                panel.tooFarHint
            )
            .Pinned(Anchor.Right, panel.hiddingPanelPos.X, panel.hiddingPanelPos.Y)
            .Hidden();
        GivesWayToWindows.Under(box);
        return Kit.Sheet("Contact", box).With(panel);
    }
}
