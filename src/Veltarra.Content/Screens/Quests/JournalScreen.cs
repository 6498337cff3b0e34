/*
 * Builds the journal window and the unread dot on the button that belongs to it. Build makes a
 * QuestsPanel, hands it the parts it works with, and lays those parts out in two panes. In the
 * right pane the quest list, the details of one quest and a hint share a single column, and
 * Placeholder checks each frame whether the hint should fill it. The rows for places come from a
 * template, while the quest parts are borrowed from QuestPieces.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The journal: places at the left, and at the right their quests or the chosen one.</summary>
public static class JournalScreen
{
    private const float Width = 1560;
    private const float Height = 840;
    private const float PlacesWidth = 460;
    private const float DotSide = 18;

    private static QuestsPanel Journal => GeneralUI.Current.questsPanel;

    public static QuestsPanel Build()
    {
        // The view is made before the panel that holds it, so its buttons get lambdas that look
        // the journal up only when clicked. Back is wired further down, once the panel exists, and
        // can call it directly.
        var view = QuestPieces.CurrentView(() => Journal.Track(), () => Journal.Escape());
        var back = Kit.Cancel("Quest_Back", icon: Icons.Left);
        var panel = new QuestsPanel
        {
            chainsList = Places(),
            curQuestPanel = view,
            questsList = QuestPieces.List("Journal_Empty"),
            backButon = back.Whole,
        };

        var details = Kit.Column(
            view.title,
            Kit.Scroll(view.description, view.endingsContainer),
            Kit.Actions(back.OnClick(panel.ClickBackToChain), Kit.Spacer(), view.buttonEscape, view.buttonTrack)
        );
        details.Grow().With(view);
        var right = Kit.Column(panel.questsList, details).Grow();
        var hint = Kit.Column(Kit.Icon(Icons.Journal, Sizes.LargeCell).Tinted(Palette.Line), Hint("Journal_Choose"));
        // Placeholder sits on the column itself because it watches that column's direct children:
        // the list, the details and the hint.
        right.Holding(hint.Justified(Align.Center).Grow()).With(new Placeholder(hint.SceneObject));

        return Kit.Window("TopBar_Journal", panel.Close, Kit.Panes(panel.chainsList.Grow(0).Wide(PlacesWidth), right))
            .Resized(Width, Height)
            .Marked(Icons.Journal)
            .Named("Journal")
            .Hidden()
            .With(panel);
    }

    /// <summary>Gives the journal's button a dot while a quest is unread.</summary>
    public static void MarkUnread(Button button)
    {
        var dot = Kit.Shape(Surfaces.Solid(Palette.Amber, Surfaces.Round)).Sized(DotSide).Named("Unread quest");
        button.Holding(dot.Pinned(Anchor.TopRight, Space.Tiny, Space.Tiny).Hidden());
        button.With(new QuestAvailableMarker { _marker = dot.Whole });
    }

    private static Label Hint(string key) => Kit.Text(key).Muted().Centered();

    private static ChainsList Places()
    {
        var scroll = Kit.List("Journal_Empty");
        return scroll.With(
            new ChainsList { buttonsContent = scroll.Content, buttonPrefab = Template.Of("Place", PlaceRow) }
        );
    }

    private static ChainButton PlaceRow()
    {
        var row = new ChainButton
        {
            bodyImage = Kit.Highlight(),
            nameText = Kit.Paragraph().Bold().Grow(),
            trackIcon = QuestPieces.TrackMark(),
        };
        return Kit.ListRow(row, Kit.IconCell(Icons.Story, Sizes.Control), row.nameText, row.trackIcon);
    }

    /// <summary>Shows one child of its object while none of the others is shown.</summary>
    private sealed class Placeholder(SceneObject standIn) : Component
    {
        protected override void OnLateFrame()
        {
            var alone = true;
            for (var i = 0; i < SceneObject.Children.Count; i++)
                alone &= SceneObject.Children[i] == standIn || !SceneObject.Children[i].IsActiveSelf;
            standIn.SetActive(alone);
        }
    }
}
