/*
 * Builds the node tree of building mode around one BuildPanel component, which the rest of the
 * game then drives. Build creates the controls inside the panel's initializer, binds their clicks
 * to the panel's methods, lays them out and attaches the panel to a hidden root. Catalogue and
 * Needs return components that already sit on their own nodes, so Build can place them in the
 * layout through the component itself. ModuleTile is passed on as a template factory instead of
 * being placed here.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>Building mode: the catalogue at the right, the module in hand below, and the station free between them.</summary>
public static class BuildScreen
{
    private const float CatalogueWidth = 500;
    private const float PictureSize = 104;

    public static BuildPanel Build()
    {
        // The plate starts empty because the two depend on each other: the panel's initializer
        // needs the plate's SceneObject, while the plate is to hold the panel's own label and info
        // button.
        var plate = Kit.Row();
        var panel = new BuildPanel
        {
            infoButton = Kit.IconButton(Icons.Info, size: Sizes.SmallControl).Named("Build_Info"),
            buildButton = Kit.Primary("Build_Install", icon: Icons.Check)
                .Hinted(Lesson.Build, new TuhInstallModuleButton { moduleDataRecipe = Hints.FirstModule }),
            removeButton = Kit.Danger("Build_Remove", icon: Icons.Trash),
            rotateButton = Kit.Button("Build_Rotate", icon: Icons.Rotate),
            changePositionButton = Kit.Button("Build_ChangeEnd", icon: Icons.RotateBack),
            replaceButton = Kit.Button("Build_Move", icon: Icons.Swap),
            tipsText = Kit.Paragraph().Muted().Centered(),
            selectedTriggerColor = Palette.Amber,
            selectedModuleColor = Palette.Accent * 1.7f,
            collisionColor = Color.Hex(0xFF3B3B),
            moduleNamePanel = plate.SceneObject,
            selectedModuleName = Kit.Value().Large(),
            scrollModuleButtons = Catalogue(),
            startBuildingPanel = Needs(),
        };
        // Clicks are bound from here on, because an initializer cannot refer to the panel that it
        // is still creating.
        plate.Holding(panel.selectedModuleName, panel.infoButton.OnClick(panel.ClickButtonInfoModule));
        var actions = Kit.Row(
            panel.rotateButton.OnClick(panel.RotateVisualModule),
            panel.changePositionButton.OnClick(panel.ChagePositionModule),
            panel.replaceButton.OnClick(panel.ClickReplaceButton),
            panel.removeButton.OnClick(panel.ClickButtonUninstall),
            panel.buildButton.OnClick(panel.ClickButtonInstall)
        );
        var inHand = Kit.Panel(Kit.Row(plate.Grow(), panel.startBuildingPanel), panel.tipsText).AtLeast(Sizes.Dialog);
        var stage = Kit.Column(actions.Justified(Align.Center), inHand).Justified(Align.End).Aligning(Align.Center);
        // The panel is attached to the outermost node, so its catalogue, buttons and needs lie
        // beneath it. The tutorial's ring goes in as the first of the panes, and the stage grows
        // to take the width that the fixed sidebar leaves.
        return Kit.Panes(Hints.OnConnectingPoint(), stage.Grow(), Sidebar(panel.scrollModuleButtons))
            .Padded(new Edges(Space.Large, Sizes.TopBar, Space.Large, Space.Large))
            .Stretched()
            .Named("Building")
            .Hidden()
            .With(panel);
    }

    /// <summary>
    /// Takes the catalogue as a component and places the node that it sits on. The cross looks up
    /// StationUI.Current when it is pressed and not while building, since StationScreen calls Build
    /// from within the initializer of the StationUI that is to own this panel.
    /// </summary>
    private static Column Sidebar(ModuleButtonsScroll catalogue)
    {
        var header = Kit.Row(
            Kit.Icon(Icons.Build).Tinted(Palette.Accent),
            Kit.Text("Build_Title").Title().OneLine().Grow(),
            Kit.KeyCap(Key.Escape),
            Kit.CloseButton(() => StationUI.Current.EndBilding())
        );
        return Kit.Panel(header, catalogue.Grow()).Wide(CatalogueWidth).Named("Build catalogue");
    }

    private static ModuleButtonsScroll Catalogue()
    {
        // The tiles are made first, since the catalogue needs their content node as the parent for
        // its buttons. A tab's id is the integer value of a ConnectedPointType, so
        // ChangeConnectingType has to read the id as that enum.
        var tiles = Kit.Tiles("Build_Empty", new Vector2(190, 176));
        var catalogue = new ModuleButtonsScroll
        {
            buttonPrefab = Template.Of("Module", ModuleTile),
            buttonsContent = tiles.Content,
            sortingButtons = Kit.Tabs(
                null,
                Kit.Tab((int)ConnectedPointType.large, "Build_Large"),
                Kit.Tab((int)ConnectedPointType.small, "Build_Small"),
                Kit.Tab((int)ConnectedPointType.upgrade, "Build_Upgrades")
            ),
        };
        // Bound after the initializer, as the handler is a method of the catalogue that the tabs
        // were just given to.
        catalogue.sortingButtons.OnChangeSontId.Bind(catalogue.ChangeConnectingType);
        return Kit.Column(catalogue.sortingButtons, tiles).Spaced(Space.Small).With(catalogue);
    }

    private static ModuleBuildingButton ModuleTile()
    {
        // One image does two jobs: it is laid out in the tile, and it is the target of the
        // ChangeableMaterialImage that carries the grey material.
        var picture = Kit.Icon(size: PictureSize).Aligned(Align.Center);
        var padlock = Kit.Icon(Icons.Lock).Tinted(Palette.Amber).Pinned(Anchor.TopRight, -Space.Small, -Space.Small);
        // The tile is kept in a variable because its highlighter below needs it, to be able to
        // compare this tile with the recipe of the first module. Hints.FirstModule searches the
        // recipes with First, so building a tile throws if no recipe yields that module.
        var tile = new ModuleBuildingButton
        {
            bodyImage = Kit.Highlight(),
            icon = picture.With(new ChangeableMaterialImage { Image = picture, _material = ImageLook.Grey }),
            nameText = Kit.Paragraph().Small().Bold().Centered(),
            lockObj = padlock.Whole,
        };
        return Kit.ListTile(tile, picture, tile.nameText, padlock)
            .Hinted(
                Lesson.Build,
                new TuhModuleButtomInBuildPanel { moduleButton = tile, moduleDataRecipe = Hints.FirstModule }
            );
    }

    private static StartBuildingPanel Needs()
    {
        // The cells and the text for what is missing each serve twice. The row of cells carries
        // the UIList and is also the object for the allowed case; the text is a field of its own
        // and also lies inside the object for the refused case, beside a padlock.
        var cells = Kit.Row().Spaced(Space.Small);
        var missing = Kit.Paragraph().Bold().Tinted(Palette.Amber);
        var needs = new StartBuildingPanel
        {
            needUI = Template.Of("Need", () => Kit.NeedCell()),
            needsList = cells.With(new UIList()),
            allowObject = cells.SceneObject,
            notAllowText = missing,
            notAllowObject = Kit.Row(Kit.Icon(Icons.Lock).Tinted(Palette.Amber), missing).SceneObject,
        };
        return Kit.Row(needs.allowObject, needs.notAllowObject).With(needs);
    }
}
