using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The windows that tell what an item is, and the recipe rows that they share with the station's screens.</summary>
public static class ItemPopups
{
    private const float ResourceWidth = 900;

    /// <summary>Of the module's recipes with their heading: four rows, and a glimpse of a fifth that says there are more.</summary>
    private const float MostRecipesHeight = 500;
    private const float RecipeCell = 84;
    private const int MostNeeds = 4;

    public static PopupAbout Build()
    {
        var popups = new PopupAbout
        {
            itemInfo = Resource(),
            moduleInfo = Module(),
            equipmentInfo = EquipmentCards.Popup(),
            toolInfo = Window(
                new PanelInfoAboutTool
                {
                    icon = Picture(),
                    nameText = Name(),
                    infoText = Info(),
                },
                "Item_Tool",
                Sizes.Dialog
            ),
            questItemInfo = Window(
                new PanelInfoAboutQuestItem
                {
                    icon = Picture(),
                    nameText = Name(),
                    infoText = Info(),
                },
                "Item_Quest",
                Sizes.Dialog
            ),
        };

        // The module's window lies lowest, because the items in its recipes open the others.
        return Kit.Sheet(
                "Item popups",
                popups.moduleInfo,
                popups.itemInfo,
                popups.equipmentInfo,
                popups.toolInfo,
                popups.questItemInfo
            )
            .With(popups);
    }

    /// <summary>A column of recipes, as tall as its rows, that hides itself while it has none.</summary>
    /// <param name="narrow">Puts each recipe's needs under its name.</param>
    public static RecipesInfoList RecipeList(bool narrow = false)
    {
        var rows = Kit.Column().Spaced(Space.Small);
        return rows.With(
            new RecipesInfoList { recipePrefab = Template.Of("Recipe", () => RecipeRow(narrow)), content = rows.Whole }
        );
    }

    public static RecipeInfo RecipeRow(bool narrow = false)
    {
        var result = Kit.CountCell(RecipeCell);
        var time = Kit.Amount(Icons.Clock, Palette.Muted).Small();
        var recipe = new RecipeInfo
        {
            producedResource = result,
            recipeResultNumberText = result.count.Whole,
            recipeName = Kit.Paragraph().Bold(),
            requiredTime = time,
            timer = time.Whole,
            requiredResources = [.. Enumerable.Range(0, MostNeeds).Select(_ => Kit.CountCell(RecipeCell))],
        };
        var needs = Kit.Row([.. recipe.requiredResources]).Spaced(Space.Small);

        // The title tells how much of the result is wanted, and what the player has of it.
        var title = narrow
            ? (LineLayout)Kit.Row(recipe.recipeName.Grow(), time)
            : Kit.Column(recipe.recipeName, time).Spaced(0);
        var press = Kit.Pressable(title.Padded(Space.Tiny), Skin.Ghost)
            .OnClick(recipe.OnRecipeProduceClick)
            .Named("Recipe title");
        var row = narrow
            ? Source(result, Kit.Column(press, needs).Spaced(Space.Tiny).Grow())
            : Source(result, press.Grow(), needs);
        return row.With(recipe);
    }

    private static PanelInfoAboutNeededItem Resource()
    {
        var toProduce = Kit.Primary("Item_ToProduction", icon: Icons.Industry).Aligned(Align.End);
        var panel = new PanelInfoAboutNeededItem
        {
            icon = Picture(),
            nameText = Name(),
            infoText = Info(),
            recipesInfoList = Sources(),
            toProduceButton = toProduce.Whole,
        };
        return Window(panel, "Item_Resource", ResourceWidth, panel.recipesInfoList, toProduce.OnClick(panel.ToProduce));
    }

    private static BuildingModuleInfo Module()
    {
        var list = RecipeList();
        var recipes = Kit.Column(Kit.Heading("Build_Recipes"), Kit.Scroll(list))
            .Spaced(Space.Small)
            .AtMost(height: MostRecipesHeight);
        var panel = new BuildingModuleInfo
        {
            icon = Picture(),
            textName = Name(),
            description = Info(),
            recipesInfoList = list,
            recipesBlock = recipes.Whole,
        };
        var summary = Summary(panel.icon, panel.textName, panel.description);
        return Frame("Item_Module", panel.Close, ResourceWidth, summary, recipes).With(panel);
    }

    private static RecipesResourcesInfoList Sources()
    {
        var ore = new RecipeInfoRowMaterial { producedResource = Kit.CountCell(RecipeCell) };
        Source(ore.producedResource, Kit.Text("Item_Mined").Grow()).With(ore);
        var rows = Kit.Column().Spaced(Space.Small);
        var recipes = Kit.Column(Kit.Heading("Item_Recipes"), rows).Spaced(Space.Small);
        var sources = Kit.Column(ore, recipes);

        // The mining row takes its place in the column, which so needs no room kept for it.
        return sources.With(
            new RecipesResourcesInfoList
            {
                recipePrefab = Template.Of("Recipe", () => RecipeRow()),
                content = rows.Whole,
                rowMaterialRecipe = ore,
                produceRecipesList = recipes.Whole,
                layoutGroup = sources,
                topPaddingForNumber = 0,
            }
        );
    }

    private static T Window<T>(T panel, string titleKey, float width, params ReadOnlySpan<Node> more)
        where T : ItemInfoPanel =>
        Frame(titleKey, panel.Close, width, [Summary(panel.icon, panel.nameText, panel.infoText), .. more]).With(panel);

    private static WindowFrame Frame(string titleKey, Action onClose, float width, params ReadOnlySpan<Node> body) =>
        Kit.Dialog(titleKey, onClose, body).Resized(width).Marked(Icons.Info).Hidden();

    private static Row Summary(Image icon, Label name, Label info) =>
        Kit.Row(icon, Kit.Column(name, info).Spaced(Space.Small).Grow()).Spaced(Space.Large);

    private static Row Source(params ReadOnlySpan<Node> content) =>
        Kit.Row(content).Padded(Space.Small).Backed(Surfaces.Card);

    private static Image Picture() => Kit.IconCell(size: Sizes.LargeCell);

    private static Label Name() => Kit.Paragraph().Large();

    private static Label Info() => Kit.Paragraph().Muted();
}
