/*
 * Supplies the parts that the journal, the quest dialogs, the tracked quest box and the map's
 * quest rows are put together from. The pieces nest: an ending card holds a list of requirements
 * or a container for ways, a way holds its own list of requirements, and a list makes its lines
 * from templates. Each builder creates a component, gives it references to the nodes it will fill,
 * and attaches it to the node that lays them out. A change to a shared template therefore shows in
 * several windows.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>What the quest windows are made of: objectives' lines, endings with their rewards, and list rows.</summary>
public static class QuestPieces
{
    private const float RewardCell = 84;
    private const int NumberIndent = 36;

    /// <summary>Stands between two alternatives.</summary>
    public static Template<SceneObject> Or { get; } =
        Template.Of(
            "Or",
            () => Kit.Row(Rule(), Kit.Text("Or").Small().Bold().OneLine().Tinted(Palette.Quest), Rule()).SceneObject
        );

    /// <summary>An ending as an offer shows it.</summary>
    public static Template<EndingUI> OfferedEnding { get; } = Template.Of("Ending", () => Ending("Quest_Goal"));

    /// <summary>
    /// Used both by the journal's current ending and by the map's rows. Static initializers run
    /// from top to bottom, and BuildMapButton reads Way and Or, so standing above MapButton they
    /// are set whenever its builder runs.
    /// </summary>
    public static Template<TransitionUIForMap> Way { get; } = Template.Of("Way", BuildWay);

    /// <summary>A row of the map's list of quests.</summary>
    public static Template<QuestButtonForMap> MapButton { get; } = Template.Of("Quest on the map", BuildMapButton);

    /// <summary>A list of objectives' lines.</summary>
    /// <param name="compact">Small lines that let the pointer through, for use over the scene.</param>
    public static RequirementTextUIList Requirements(bool compact = false)
    {
        var column = Kit.Column().Spaced(Space.Tiny).Named("Requirements");
        // The column is at once the list's own node and the content its lines go into. Both
        // templates capture compact, so lines made later keep the size chosen here.
        return column.With(
            new RequirementTextUIList
            {
                content = column.Rect,
                reqTextPrefab = Template.Of("Task", () => TaskLine(compact)),
                reqTextWithIconPrefab = Template.Of("Item", () => ItemLine(compact)),
            }
        );
    }

    /// <summary>
    /// Builds an ending whose tasks are one plain list of requirements. The offer makes its endings
    /// through the OfferedEnding template, while the end dialog calls this directly for its single
    /// one; only the heading differs.
    /// </summary>
    public static EndingUI Ending(string headingKey)
    {
        var ending = new EndingUI
        {
            requirmentsList = Requirements(),
            rewardsTextable = Kit.Paragraph().Tinted(Palette.Quest),
            rewardIconPrefab = Template.Of("Reward", RewardIcon),
            rewardsIconContent = Kit.Row().Spaced(Space.Small).Rect,
        };
        return EndingCard(ending, headingKey, ending.requirmentsList);
    }

    /// <summary>The view of a taken quest, not yet laid out.</summary>
    public static QuestCurrentPanel CurrentView(Action track, Action refuse) =>
        new()
        {
            title = Kit.Paragraph().Large().Tinted(Palette.Quest),
            description = Kit.Paragraph(),
            endingsContainer = Kit.Column().Spaced(Space.Small).Rect,
            endingPrefab = Template.Of("Ending", CurrentEnding),
            orPrefab = Or,
            buttonTrack = Kit.Primary("Quest_Track", track, Icons.Pin),
            buttonEscape = Kit.Danger("Quest_Abandon", refuse, Icons.Trash),
        };

    /// <summary>A list of quests by name.</summary>
    public static QuestsList List(string emptyKey)
    {
        // The component sits on the scroll, but its rows go into the scroll's content, which is
        // the part that moves.
        var scroll = Kit.List(emptyKey);
        return scroll.With(
            new QuestsList { buttonsContent = scroll.Content, buttonPrefab = Template.Of("Quest", BuildQuestRow) }
        );
    }

    /// <summary>
    /// Makes a new icon at each call, since a node can stand in only one row. The rows take the
    /// whole object, so that the mark can be switched on and off.
    /// </summary>
    public static SceneObject TrackMark() => Kit.Icon(Icons.Pin).Tinted(Palette.Amber).Named("Tracked").Whole;

    /// <summary>Lets the window pop up.</summary>
    public static ScalingForAppear Appearance(WindowFrame window) =>
        window.With(
            new ScalingForAppear
            {
                targetTransform = window.Frame.Placement,
                startingScale = new Vector3(0.92f),
                duration = 0.12f,
                backround = window.Backdrop,
                bacgroundGradient = Gradient.Between(window.Backdrop.Color.WithAlpha(0.3f), window.Backdrop.Color),
            }
        );

    private static Box Rule() => Kit.Divider().Aligned(Align.Center).Grow();

    private static IconAndCount RewardIcon() => Kit.CountCell(RewardCell);

    /// <summary>
    /// Growing lets the text take the width that an icon beside it leaves free.
    /// </summary>
    private static Label LineText(bool compact) => (compact ? Kit.Paragraph().Small() : Kit.Paragraph()).Grow();

    private static RequirementTextUI TaskLine(bool compact)
    {
        var line = new RequirementTextUI { text = LineText(compact) };
        return Kit.Row(line.text).With(line);
    }

    private static RequirementTextUI ItemLine(bool compact)
    {
        var line = new RequirementTextUI { icon = Kit.Icon(), text = LineText(compact).Bold() };
        var row = Kit.Row(line.icon, line.text).Spaced(Space.Small);
        // Only full-size lines can be pressed to show the item's info. Compact ones get neither
        // skin nor handler, which keeps them from catching the pointer over the scene. The results
        // of the calls are dropped because they change the row itself, which is returned below.
        if (!compact)
            Kit.Pressable(row.Padded(Space.Tiny), Skin.Ghost).OnClick(line.ShowInfo);
        return row.With(line);
    }

    /// <summary>
    /// The counterpart of Ending for a quest already taken: the tasks side holds a container for
    /// ways, with Or between alternatives, in place of a single list of requirements.
    /// requirmentsList is left unset here.
    /// </summary>
    private static EndingUIForQuestPanel CurrentEnding()
    {
        var ending = new EndingUIForQuestPanel
        {
            transitionPrefab = Way,
            orPrefab = Or,
            transitionsContainer = Kit.Column().Spaced(Space.Small).Rect,
            rewardsTextable = Kit.Paragraph().Tinted(Palette.Quest),
            rewardIconPrefab = Template.Of("Reward", RewardIcon),
            rewardsIconContent = Kit.Row().Spaced(Space.Small).Rect,
        };
        return EndingCard(ending, "Quest_Now", ending.transitionsContainer);
    }

    /// <summary>
    /// Lays out tasks at the left and rewards at the right for both kinds of ending. The type
    /// parameter lets each caller get back its own component type without a cast. The caller passes
    /// the tasks node because the two kinds keep it in different fields.
    /// </summary>
    private static T EndingCard<T>(T ending, string headingKey, Node tasks)
        where T : EndingUI
    {
        // The weights, 3 here and 2 for the rewards, give the tasks the larger share of the width.
        var asked = Kit.Column(Kit.Heading(headingKey), tasks).Spaced(Space.Small).Grow(3);
        var paid = Kit.Column(Kit.Heading("Quest_Reward"), ending.rewardsIconContent, ending.rewardsTextable);
        return Kit.Row(asked, paid.Spaced(Space.Small).Grow(2))
            .Spaced(Space.Large)
            .Aligning(Align.Start)
            .Padded(new Edges(Space.Large, Space.Medium))
            .Backed(Surfaces.Card)
            .With(ending);
    }

    private static TransitionUIForMap BuildWay()
    {
        // The number is pinned to the corner instead of taking a line of its own. The block is
        // also passed as layoutGroup, along with an indent of 36, so that the component can move
        // the lines clear of the number.
        var (number, lines) = (Kit.Value().Tinted(Palette.Quest).Pinned(Anchor.TopLeft), Requirements());
        var block = Kit.Column(number, lines);
        return block.With(
            new TransitionUIForMap
            {
                numberText = number,
                leftPaddingForNumber = NumberIndent,
                layoutGroup = block,
                requirmentsList = lines,
            }
        );
    }

    /// <summary>
    /// Differs from a row for a place by the pointer, a second mark that stands before the tracking
    /// pin.
    /// </summary>
    private static QuestInChainButton BuildQuestRow()
    {
        var row = new QuestInChainButton
        {
            bodyImage = Kit.Highlight(),
            nameText = Kit.Paragraph().Bold().Grow(),
            trackIcon = TrackMark(),
            pointer = Kit.Icon(Icons.Exclamation).Tinted(Palette.Good).Whole,
        };
        return Kit.ListRow(row, Kit.IconCell(Icons.Flag, Sizes.Control), row.nameText, row.pointer, row.trackIcon);
    }

    private static QuestButtonForMap BuildMapButton()
    {
        var row = new QuestButtonForMap
        {
            bodyImage = Kit.Highlight(),
            questNameText = Kit.Paragraph().Small().Bold().Tinted(Palette.Quest).Grow(),
            trackIcon = TrackMark(),
            transitionPrefab = Way,
            orPrefab = Or,
            transitionsContainer = Kit.Column().Spaced(Space.Small).Rect,
        };
        // The ways go under the name inside the same row, so the row becomes taller as they are
        // added.
        var content = Kit.Column(Kit.Row(row.questNameText, row.trackIcon), row.transitionsContainer);
        return Kit.ListRow(row, content.Spaced(Space.Tiny).Padded(new Edges(Space.Small, 0, 0, 0)).Grow());
    }
}
