/*
 * Builds the offer that opens a quest and the dialog that closes it, both hidden at first. Each
 * method makes the window, then a panel component holding references to the window's parts, then
 * the layout with its buttons wired to the panel, and returns the panel attached to the window.
 * The endings and the pop-up animation come from QuestPieces.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The two dialogs with which a quest begins and ends.</summary>
public static class QuestDialogs
{
    private const float Width = 1000;

    public static QuestOfferPanel Offer()
    {
        var window = Kit.Dialog(null, null).Resized(Width).Marked(Icons.Flag).Named("Quest offer").Hidden();
        // Continue and Accept both answer to Enter, so a change that shows them together would
        // leave one key with two buttons.
        var carryOn = Kit.Primary("Quest_Begin").WithKey(Key.Enter);
        var accept = Kit.Primary("Quest_Accept", icon: Icons.Check).WithKey(Key.Enter);
        var refuse = Kit.Button("Quest_Decline");
        var panel = new QuestOfferPanel
        {
            title = window.Title,
            description = Kit.Paragraph(),
            endingsContainer = Kit.Column().Spaced(Space.Small).Rect,
            endingPrefab = QuestPieces.OfferedEnding,
            orPrefab = QuestPieces.Or,
            buttonContinue = carryOn.Whole,
            buttonAccept = accept.Whole,
            buttonRefuse = refuse.Whole,
            scalingForAppear = QuestPieces.Appearance(window),
        };
        window.WithInHeader(Kit.Badge(Palette.Quest, "Quest_New"));
        // The buttons are wired here and not where they are made, because their handlers are
        // methods of the panel, which needs the buttons first.
        window.Body.Holding(
            panel.description,
            panel.endingsContainer,
            Kit.Actions(refuse.OnClick(panel.Refuse), accept.OnClick(panel.Accept), carryOn.OnClick(panel.Continue))
        );
        return window.With(panel);
    }

    public static QuestEndPanel End()
    {
        var window = Kit.Dialog("Quest_Complete", null).Resized(Width).Marked(Icons.Check).Hidden();
        // The header keeps the fixed caption, so the quest's own title is a paragraph in the body,
        // unlike the offer, which writes into the window's title.
        var panel = new QuestEndPanel
        {
            title = Kit.Paragraph().Title().Tinted(Palette.Quest),
            description = Kit.Paragraph().Small().Muted(),
            ending = QuestPieces.Ending("Quest_Done"),
            buttonOk = Kit.Primary("Quest_Claim", icon: Icons.Reward).WithKey(Key.Enter),
            scalingForAppear = QuestPieces.Appearance(window),
        };
        var story = Kit.Column(panel.title, panel.description).Spaced(Space.Tiny).Grow();
        window.Body.Holding(
            Kit.Row(Medal(), story).Spaced(Space.Large),
            panel.ending,
            Kit.Actions(panel.buttonOk.OnClick(panel.Ok))
        );
        return window.With(panel);
    }

    /// <summary>
    /// The pulse comes before the trophy so that the icon is drawn over it.
    /// </summary>
    private static Box Medal() =>
        Kit.Shape(Surfaces.Glass(Palette.Amber) with { Radius = Surfaces.Round })
            .Sized(Sizes.LargeCell)
            .Holding(
                Kit.Pulse(Palette.Amber, Surfaces.Round),
                Kit.Icon(Icons.Trophy).Tinted(Palette.Amber).Stretched(Space.Large)
            );
}
