/*
 * Builds three separate pieces of danger UI: a border warning near the top, a revenge banner near
 * the bottom and the dialog after a death. Danger and Death hide what they build and return the
 * component that drives it. Revenge returns an outer row instead, and gives its component the
 * banner inside that row. The click handlers and layouts use the component's own controls, so each
 * component is made before the layout that needs it.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The warnings of the border and of a revenge, and the window that follows a death.</summary>
public static class PerilScreens
{
    /// <summary>Below the messages, and above the ship.</summary>
    private const float WarningDrop = 240;
    private const float WarningWidth = 820;

    /// <summary>Just above the dashboard.</summary>
    private const float RevengeRise = 190;

    public static DangerMessagePanel Danger()
    {
        var panel = new DangerMessagePanel { messageText = Kit.Paragraph().Centered().Grow() };
        // Sign makes a new icon at each call, so the two ends of the banner get one each. The text
        // grows between them.
        var banner = Kit.Row(Sign(), panel.messageText, Sign()).Padded(new Edges(Space.Large, Space.Medium));
        banner.With(
            new Box
            {
                Style = Surfaces.Panel with
                {
                    Border = Palette.Bad,
                    Glow = Palette.Bad.WithAlpha(0.35f),
                    GlowSize = Space.Large,
                },
            }
        );
        return banner
            .Wide(WarningWidth)
            .Pinned(Anchor.Top, y: -WarningDrop)
            .Named("Border warning")
            .Hidden()
            .With(panel);

        static Image Sign() => Kit.Icon(Icons.Warning, Sizes.Control).Tinted(Palette.Bad);
    }

    public static Row Revenge()
    {
        var text = Kit.Value("");
        var banner = Kit.Row(Kit.Icon(Icons.Warning).Tinted(Palette.Bad), text)
            .Padded(new Edges(Space.Large, Space.Small));
        banner.With(new Box { Style = Surfaces.Panel with { Border = Palette.Bad } });
        // The component sits on the holder and is given the banner inside it, so the banner can be
        // switched off without switching off the object that carries the component.
        var holder = Kit.Row(banner.Named("Revenge")).Pinned(Anchor.Bottom, y: RevengeRise);
        holder.With(new RevengeTextInAreaUI { text = text, banner = banner.SceneObject });
        return holder;
    }

    public static PanelDead Death()
    {
        var panel = new PanelDead { buttonVideo = Kit.Button("Death_Watch", icon: Icons.Video) };
        // No close action is given, so the way on is through one of the two choices, and Enter
        // takes the first.
        return Kit.Dialog(
                "Death_Title",
                onClose: null,
                Kit.Row(Kit.Icon(Icons.Pod, Sizes.LargeCell).Tinted(Palette.Muted), Kit.Text("Death_Text").Grow())
                    .Spaced(Space.Large),
                Kit.Panes(
                        Choice("50%", Kit.Primary("Death_Return", panel.ClickOk, Icons.Home).WithKey(Key.Enter)),
                        Choice("75%", panel.buttonVideo.OnClick(panel.ClickWotch))
                    )
                    .Grow(0)
            )
            .Resized(Sizes.Dialog + 2 * Sizes.Cell)
            .Marked(Icons.Explosion)
            .Hidden()
            .With(panel);

        // The share is caption text and plays no part in ClickOk or ClickWotch. If it changes, it
        // has to keep matching what those do.
        static Column Choice(string share, Button button) =>
            Kit.Card(Kit.Value(share).Title().Centered(), Kit.Text("Death_CargoKept").Muted().Centered().Grow(), button)
                .Spaced(Space.Small)
                .Grow();
    }
}
