/*
 * Builds the industry window, with the stock at the left and two panes beside it, one for modules
 * and one for recipes. Both of these start hidden, and IndustryPanel holds them along with the
 * back and close buttons. Resources, Modules and Tasks each return a component already attached to
 * its controls, so Build can use the result both as a field of the panel and as a piece of the
 * layout. Handlers are bound after the panel is made, since they call its methods. The rows
 * themselves come from IndustryRows through templates.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The industry window: the stock at the left, and the modules or a cell's recipes at the right.</summary>
public static class IndustryScreen
{
    private const float TileSize = 92;

    public static IndustryPanel Build()
    {
        var (name, clear) = (Kit.Value(), Kit.Button("Industry_ShowAll", icon: Icons.Close));
        var about = Kit.IconButton(Icons.Info, size: Sizes.SmallControl).Named("Industry_About");
        // Escape is bound to going back. The close button further down has the same key drawn
        // beside it, but is given no key binding here.
        var back = Kit.Cancel("Industry_Back", icon: Icons.Left).WithKey(Key.Escape);
        var panel = new IndustryPanel
        {
            modulesPanel = Modules(),
            tasksPanel = Tasks(),
            buttonBack = back.Whole,
            resourcesList = Resources(),
            resourceInfo = Kit.Row(name.Grow(), about).Whole,
            resourceName = name,
            buttonDeselectResource = clear.Whole,
        };
        // The panel and its resource list refer to each other, so this half of the link has to
        // wait until both exist.
        panel.resourcesList.industryPanel = panel;
        about.OnClick(panel.ClickResourceInfo);

        // Wide enough for four tiles in a row, each with a small gap, and Space.Large to spare: 4
        // * 92 = 368 plus the spaces. A change of TileSize widens the pane with it.
        var stock = Kit.Column(panel.resourcesList, panel.resourceInfo, clear.OnClick(panel.DeselectResource))
            .Wide(4 * (TileSize + Space.Small) + Space.Large);
        // No close action is passed, because the close button is made by hand below. That lets the
        // panel hold the button and its key cap as one object, buttonClose.
        var window = Kit.LargeWindow(
            "Industry_Title",
            null,
            Kit.Panes(stock, panel.modulesPanel.Grow(), panel.tasksPanel.Grow())
        );
        // The lambda reads StationUI.Current at the click and not while the window is being built,
        // so the station's UI need not exist yet at this point.
        var close = Kit.CloseButton(() => StationUI.Current.CloseIndustryPanel()).Hinted(Lesson.Research);
        panel.buttonClose = Kit.Row(Kit.KeyCap(Key.Escape), close).Whole;
        return window
            .WithInHeader(back.OnClick(panel.Back))
            .WithInHeader(panel.buttonClose)
            .Marked(Icons.Industry)
            .Hidden()
            .With(panel);
    }

    private static IndustryResourcesList Resources()
    {
        // Each section is used twice: in the scroll view, where this order is the order from top
        // to bottom, and in the list's field for its kind of resource.
        var (station, materials, ores) = (
            Section("Industry_Station"),
            Section("Industry_Materials"),
            Section("Industry_Ores")
        );
        var scroll = Kit.Scroll(station, materials, ores);
        return scroll.With(
            new IndustryResourcesList
            {
                buttonPrefab = Template.Of("Resource", ResourceTile),
                buttonsContent = scroll.Content,
                stationResourcesPart = station,
                materialsPart = materials,
                rowResourcesPart = ores,
            }
        );
    }

    private static IndustriResourcesListPart Section(string key)
    {
        // A section starts open: the down arrow and the tiles are visible and the right arrow is
        // hidden. These three have to agree, or the first click on the title would leave the arrow
        // and the tiles out of step.
        var (open, closed, tiles) = (
            Kit.Icon(Icons.Down),
            Kit.Icon(Icons.Right).Hidden(),
            Kit.Grid(new Vector2(TileSize))
        );
        var part = new IndustriResourcesListPart
        {
            enabledArrow = open.Whole,
            disabledArrow = closed.Whole,
            Conteiner = tiles.Whole,
        };
        var title = Kit.Pressable(Kit.Row(open, closed, Kit.Heading(key).Grow()).Spaced(Space.Small), Skin.Ghost)
            .OnClick(part.OnClick);
        return Kit.Column(title, tiles).Spaced(Space.Small).With(part);
    }

    private static IndustryResourcesButton ResourceTile()
    {
        var number = Kit.Value().Small().Centered();
        var tile = new IndustryResourcesButton
        {
            bodyImage = Kit.Highlight(),
            icon = Kit.Greyable(46),
            number = number,
            numberObject = number.Whole,
            lockObj = Kit.Icon(Icons.Lock, 22).Tinted(Palette.Muted).Whole,
        };
        // The chain steps over to the tile's Column to tighten its padding and spacing, then back
        // to the button component, which is what the template needs.
        return Kit.ListTile(tile, tile.icon, number, tile.lockObj)
            .Require<Column>()
            .Padded(Space.Tiny)
            .Spaced(0)
            .Require<IndustryResourcesButton>();
    }

    private static IndustryModulesPanel Modules()
    {
        var rows = Kit.Scroll();
        // The notice is stored as a whole object and also stands first in the column, so showing
        // it pushes the list down and does not cover it.
        var panel = new IndustryModulesPanel
        {
            modulePrefab = Template.Of("Module", IndustryRows.Module),
            groupedTaskPrefab = Template.Of("Solar energy", IndustryRows.Solar),
            contentModules = rows.Content.SceneObject,
            haventSuitModulesText = Kit.Notice("Industry_NoModule", Palette.Amber).Whole,
        };
        return Kit.Column(
                panel.haventSuitModulesText,
                rows,
                Kit.Actions(Kit.Primary("Industry_TakeAll", panel.TakeAll, Icons.Download))
            )
            .Hidden()
            .With(panel);
    }

    private static IndustryTasksPanel Tasks()
    {
        var rows = Kit.List("Industry_NoRecipes");
        // One scroll view fills two fields: its content takes the recipes, and the view itself is
        // there for scrolling. The header is of the same make as in a module row, but belongs to
        // this pane alone.
        var panel = new IndustryTasksPanel
        {
            header = IndustryRows.Header(),
            taskPrefab = Template.Of("Recipe", IndustryRows.Recipe),
            contentTsks = rows.Content.SceneObject,
            _scrollRectComponent = rows,
        };
        var toModules = Kit.Button("Industry_ToModules", panel.CloseTasksPanel, Icons.Left).Aligned(Align.Center);
        return Kit.Column(Kit.Row(panel.header.Grow(), toModules), rows).Hidden().With(panel);
    }
}
