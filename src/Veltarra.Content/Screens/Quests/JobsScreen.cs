/*
 * Builds the job board, a list of quests beside a column that holds two views: one for an offer
 * and one for the quest under way. The board component is created first because the views, their
 * buttons and the task cards call back into it. Offer handles accepting by itself, while tracking
 * and refusing go through the board. Task cards are made from a template and refer to both the
 * board and the current quest's view.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>A station's job board: the jobs at the left, and at the right the chosen offer or the work to do here.</summary>
public static class JobsScreen
{
    private const float Width = 1560;
    private const float Height = 840;
    private const float ListWidth = 480;

    public static QuestsInNPCStatiopnPanel Build()
    {
        var board = new QuestsInNPCStatiopnPanel { questsList = QuestPieces.List("Jobs_Empty") };
        board.offerQuestPanel = Offer();
        // TaskCard reads board.curQuestPanel, which is set only once Current has returned, so no
        // card may be built while Current is still running.
        board.curQuestPanel = Current(board);

        // Both views share the column, so one that is hidden leaves its room to the other.
        var right = Kit.Column(board.offerQuestPanel, board.curQuestPanel).Grow();
        // Grow(0) stops the list from taking spare width, so it keeps its 480 units and the views
        // get the rest.
        return Kit.Window("Jobs_Title", board.Close, Kit.Panes(board.questsList.Grow(0).Wide(ListWidth), right))
            .Resized(Width, Height)
            .Marked(Icons.Flag)
            .Named("Job board")
            .Hidden()
            .With(board);
    }

    private static QuestOfferInNPCPanel Offer()
    {
        var accept = Kit.Primary("Quest_Accept", icon: Icons.Check);
        var view = new QuestOfferInNPCPanel
        {
            title = Kit.Paragraph().Large().Tinted(Palette.Quest),
            description = Kit.Paragraph(),
            endingsContainer = Kit.Column().Spaced(Space.Small).Rect,
            endingPrefab = QuestPieces.OfferedEnding,
            orPrefab = QuestPieces.Or,
            buttons = Kit.Actions(accept).Whole,
            blockText = Kit.Notice("Jobs_OneAtATime", Palette.Amber).Whole,
        };
        // Wired after the initializer, because the view needs the button's row and the button
        // needs the view's Accept.
        accept.OnClick(view.Accept);
        // The description and the endings scroll together, while the notice and the button stay
        // outside the scroll, in sight however long the text is.
        return Kit.Column(view.title, Kit.Scroll(view.description, view.endingsContainer), view.blockText, view.buttons)
            .Grow()
            .With(view);
    }

    private static QuestCurrentPanel Current(QuestsInNPCStatiopnPanel board)
    {
        // The board's own methods are passed in, so the two buttons of this view act on the board.
        var view = QuestPieces.CurrentView(board.Track, board.RefuseQuest);
        // One column serves as the list component's element and as the container for its cards.
        var tasks = Kit.Column().Spaced(Space.Small);
        view.tasksPanel = tasks.With(
            new TasksListInQuestCurrentPanel
            {
                container = tasks.Rect,
                taskPrefab = Template.Of("Task here", () => TaskCard(board)),
            }
        );
        return Kit.Column(
                view.title,
                Kit.Scroll(view.description, view.endingsContainer),
                view.tasksPanel,
                Kit.Actions(view.buttonEscape, Kit.Spacer(), view.buttonTrack)
            )
            .Grow()
            .With(view);
    }

    private static TaskInQuestCurrentPanel TaskCard(QuestsInNPCStatiopnPanel board)
    {
        // Made without a caption, since the words depend on the task; the caption label is handed
        // over as doText to be filled in.
        var act = Kit.Primary(null).Named("Do task");
        var task = new TaskInQuestCurrentPanel
        {
            requirmentsList = QuestPieces.Requirements(compact: true),
            blockResonText = Kit.Paragraph().Small().Bold().Tinted(Palette.Bad),
            doButton = act,
            doText = act.Caption,
            questCurrentPanel = board.curQuestPanel,
            questsInNPCStatiopnPanel = board,
        };
        // The reason for a block stands right under the requirements, in the part that grows, so
        // the button keeps its place at the right.
        var asked = Kit.Column(Kit.Heading("Jobs_Here"), task.requirmentsList, task.blockResonText);
        return Kit.Row(asked.Spaced(Space.Tiny).Grow(), act.OnClick(task.Do))
            .Spaced(Space.Large)
            .Padded(new Edges(Space.Large, Space.Medium))
            .Backed(Surfaces.Glass(Palette.Amber))
            .With(task);
    }
}
