/*
 * Builds the repeated parts of the industry window: a module with its cells, the solar group with
 * its cells, and a recipe with its needs. Each method makes the controls, stores them in a
 * component's fields, lays out the same controls and attaches the component to the outermost one.
 * Cells and needs are not placed here: the rows get an empty container and a template for them.
 * Dress gives both kinds of cell one look, and Card does so for the module and solar rows.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The rows of the industry window: modules with their cells, and recipes.</summary>
public static class IndustryRows
{
    /// <summary>
    /// Shared by the module and solar cards through Card, so that their cells begin at the same
    /// distance from the left.
    /// </summary>
    private const float HeaderWidth = 330;
    private const float CellHeight = 128;

    public static ModuleHeader Header()
    {
        // Left empty here. The header component gets this row as the container for upgrade icons,
        // and a template of a smaller module picture to fill it with.
        var upgrades = Kit.Row().Spaced(Space.Tiny);
        var header = new ModuleHeader
        {
            moduleIcon = ModuleIcon(104),
            nameText = Kit.Paragraph().Bold(),
            timeText = Kit.Amount(Icons.Clock, Palette.Muted).Small(),
            upgradeIconSource = Template.Of("Upgrade", () => ModuleIcon(40)),
            upgradeIconsContainer = upgrades.SceneObject,
        };
        return Kit.Row(
                header.moduleIcon,
                Kit.Column(header.nameText, header.timeText, upgrades).Spaced(Space.Tiny).Grow()
            )
            .Spaced(Space.Small)
            .With(header);
    }

    /// <summary>
    /// The same cells row is both the container given to the component and the right side of the
    /// card, so cells added to it appear beside the header.
    /// </summary>
    public static ModuleInIndustryPanel Module()
    {
        var cells = Kit.Row().Spaced(Space.Small);
        var row = new ModuleInIndustryPanel
        {
            header = Header(),
            cellPrefab = Template.Of("Cell", Cell),
            contentCells = cells.SceneObject,
        };
        return Card(row.header, cells).With(row);
    }

    public static GroupedTaskPanel Solar()
    {
        var cells = Kit.Row();
        // The energy asset is read inside the template's function, so it is looked up when a solar
        // cell is built and not when this row is. These cells go straight through Dress and get no
        // lesson hint, unlike those of Cell.
        var group = new GroupedTaskPanel
        {
            _nameText = Kit.Paragraph().Bold(),
            _cellPrefab = Template.Of(
                "Solar cell",
                () => Dress(new IndustryGroupedCellButton { energyData = Energy }, "Solar cell")
            ),
            _contentCells = cells.SceneObject,
        };
        // The sun's box is 104 wide, as is the module picture in Header, so the names start in
        // line from card to card.
        var sun = Kit.Column(Kit.Icon(Icons.Sun, 72).Tinted(Palette.Energy)).Justified(Align.Center).Sized(104);
        return Card(Kit.Row(sun, group._nameText.Grow()).Spaced(Space.Small), cells).With(group);
    }

    public static IndustryTaskButton Recipe()
    {
        var (amount, needs, time) = (
            Kit.AmountSlider(type: SliderType.integerPiece),
            Kit.Row(),
            Kit.Amount(Icons.Clock, Palette.Muted)
        );
        var start = Kit.Primary("Industry_Start", icon: Icons.Play);
        // Some controls are stored twice on purpose: requiredTime is the label to write to and
        // timer is its whole object, while needs and needsConteiner are one and the same object,
        // so hiding it hides every need inside.
        var row = new IndustryTaskButton
        {
            recipeName = Kit.Paragraph().Bold(),
            icon = Kit.Greyable(Sizes.Cell),
            resultNumber = Kit.Value().Large().Tinted(Palette.Accent),
            missingTechnologyText = Kit.Paragraph().Small().AtRight().Tinted(Palette.Amber),
            timer = time.Whole,
            requiredTime = time,
            needs = needs.Whole,
            needsConteiner = needs.Whole,
            needPrefab = Template.Of("Need", Need),
            sliderPart = Kit.Row(amount.Grow(), start).Spaced(Space.Large).Whole,
            sliderCount = amount.thisSlider,
            sliderValueRedrawer = amount,
            disableTextColor = Palette.Faint,
            startTaskButton = start,
        };
        // The number gets a minimum width, so that recipe names line up whether the result has one
        // digit or several.
        var summary = Kit.Row(
            row.icon,
            row.resultNumber.AtLeast(Sizes.Control),
            Kit.Column(row.recipeName, time.Small()).Spaced(0).Grow(),
            needs,
            row.missingTechnologyText
        );
        // The button can be made only now, because its face holds controls that were stored in the
        // row above. The slider part lies inside the face, below the summary.
        row.thisButton = Kit.Pressable(Kit.Column(summary, row.sliderPart).Padded(Space.Medium), Skin.Row)
            .Named("Recipe");
        row.thisButton.Hinted(Lesson.MakeEnergy, new TuhCreateEnergyTask { industryTaskButton = row });
        // One lesson has a hint on the recipe and another on its start button. Both watch the same
        // row, and openingState tells them apart.
        start
            .OnClick(row.StartProduce)
            .Hinted(Lesson.MakeEnergy, new TuhCreateEnergyTask { industryTaskButton = row, openingState = true });
        return row.thisButton.With(row);
    }

    /// <summary>
    /// Looked up at each read and not kept, so the asset store has to hold the energy resource by
    /// the time a cell is built.
    /// </summary>
    private static ResourceData Energy => AssetStore.Get<ResourceData>(ItemKeys.Energy);

    private static Row Card(Component header, Row cells) =>
        Kit.Row(header.Wide(HeaderWidth), cells.Grow()).Padded(Space.Small).Backed(Surfaces.Card);

    /// <summary>
    /// The component is made before the pressable so that its ShowInfo can be bound to the click.
    /// The result is the component, already attached to the sized button.
    /// </summary>
    private static ClickableIcon ModuleIcon(float size)
    {
        var picture = new ClickableIcon { icon = Kit.Icon().Stretched() };
        return Kit.Pressable(UiRect.Create("Module picture").Holding(picture.icon), Skin.Ghost)
            .Sized(size)
            .Aligned(Align.Center)
            .OnClick(picture.ShowInfo)
            .With(picture);
    }

    private static IndustryCellButton Cell()
    {
        // The hint needs the dressed cell, both to watch it and to be attached to it, so Dress
        // comes first.
        var cell = Dress(new IndustryCellButton(), "Production cell");
        return cell.Hinted(
            Lesson.MakeEnergy,
            new TuhIndustryButtonCell { industryCellButton = cell, resourceData = Energy }
        );
    }

    /// <summary>
    /// Fills in the fields of the cell it is given, builds the button around them and returns that
    /// same cell, now attached. The caller creates the cell, so it can set what is special to its
    /// kind first, as Solar does with energyData.
    /// </summary>
    private static T Dress<T>(T cell, string name)
        where T : CellButton
    {
        var (gauge, time) = (Kit.Gauge(Palette.Accent, height: 14), Kit.Value().Small());
        // Progress is measured in percent: a value of 25 fills a quarter of the gauge.
        gauge.Max = 100;
        var speedUp = Kit.IconButton(Icons.SpeedUp, cell.ClickAccelerate, Sizes.SmallControl).Named("Speed up");
        cell.icon = Kit.ItemCell(clickable: false);
        cell.textNameTask = Kit.Paragraph().Small().Bold();
        cell.textNumber = Kit.Value().Tinted(Palette.Accent);
        cell.objectNumber = cell.textNumber.Whole;
        // With returns the redrawer, so the field holds that component and not the plain row. It
        // ties the gauge to the text beside it.
        cell.sliderProgress = Kit.Row(gauge.Grow(), time)
            .Spaced(Space.Small)
            .With(
                new SliderValueRedrawer
                {
                    thisSlider = gauge,
                    textValue = time,
                    sliderType = SliderType.unchange,
                }
            );
        cell.textNoTask = Kit.Text("Industry_Idle").Small().Tinted(Palette.Accent).Whole;
        cell.textComplite = Kit.Text("Industry_Ready").Small().Bold().Tinted(Palette.Good).Whole;
        cell.acceleratorButton = speedUp.Whole;

        var top = Kit.Row(cell.icon, Kit.Column(cell.textNameTask, cell.textNumber).Spaced(0).Grow(), speedUp)
            .Spaced(Space.Small);
        // The face holds the progress, idle and ready parts all at once, and the cell has each in
        // a field to show or hide. The minimum height set below keeps a cell from shrinking when
        // some of them are hidden.
        var face = Kit.Column(top, cell.sliderProgress, cell.textNoTask, cell.textComplite)
            .Spaced(Space.Tiny)
            .Justified(Align.Center)
            .Padded(Space.Small);
        cell.thisButton = Kit.Pressable(face, Skin.Cell).AtLeast(height: CellHeight).Grow().Named(name);
        return cell.thisButton.With(cell);
    }

    private static ItemInRecipeForTaskButton Need()
    {
        var need = new ItemInRecipeForTaskButton
        {
            icon = Kit.Icon(size: 48),
            reqNumberText = Kit.Value(),
            haveNumberText = Kit.Value().Small(),
            lackingColor = Palette.Bad,
        };
        var stock = Kit.Row(Kit.Icon(Icons.Cargo, 20).Tinted(Palette.Muted), need.haveNumberText).Spaced(Space.Tiny);
        // The minimum width keeps needs with short and long numbers in even columns.
        return Kit.Row(need.icon, Kit.Column(need.reqNumberText, stock).Spaced(0))
            .Spaced(Space.Small)
            .AtLeast(132)
            .With(need);
    }
}
