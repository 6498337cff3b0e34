/*
 * Builds the window that lists the tools and shows the selected one. ToolsPanel sits on the window
 * and handles its buttons; ToolsScroll fills the list from the ToolRow template, and
 * ToolsInfoPanel holds the selected tool. What is visible in the details and in a row is decided
 * by ShownWhile conditions that read this state, so no code here has to switch it by hand.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The tools in stock at the left, and the selected one at the right.</summary>
public static class ToolsScreen
{
    private const float Width = 1280;
    private const float Height = 800;
    private const float PictureSize = 168;

    public static ToolsPanel Build()
    {
        var list = Kit.List("Tools_None");
        // Kept in a variable of its own because its parts end up in two places: the texts and the
        // picture in the details card, the two buttons in the row of actions at the foot of the
        // window.
        var info = new ToolsInfoPanel
        {
            favoriteButton = Kit.Button("Tools_Favourite", icon: Icons.Star),
            toolImage = Kit.IconCell(size: PictureSize),
            toolNameText = Kit.Paragraph().Large().Bold().Centered(),
            toolDescription = Kit.Paragraph().Muted().Centered(),
            buttonApply = Kit.Primary("Tools_Use"),
        };
        // Details lays out the info panel it is given and returns that same object, so info and
        // panel.infoPanel are one.
        var panel = new ToolsPanel
        {
            toolsScroll = list.With(
                new ToolsScroll { buttonsContent = list.Content, buttonPrefab = Template.Of("Tool", ToolRow) }
            ),
            infoPanel = Details(info),
        };
        info.favoriteButton.OnClick(panel.Favorite);
        return Kit.Window(
                "TopBar_Tools",
                panel.ClosePanel,
                Kit.Panes(list.Grow(), info.Grow()),
                Kit.Actions(
                    Kit.Button("Tools_ToShop", panel.ToDonateShop, Icons.Shop),
                    Kit.Spacer(),
                    info.favoriteButton,
                    info.buttonApply.OnClick(panel.Apply)
                )
            )
            .Resized(Width, Height)
            .Marked(Icons.Tools)
            .Hidden()
            .With(panel);
    }

    /// <summary>
    /// Either the tool or the hint is visible, as their conditions are exact opposites on
    /// info.Tool. The notice lies inside the tool's column, so it needs both a selected tool and a
    /// location that is not an area.
    /// </summary>
    private static ToolsInfoPanel Details(ToolsInfoPanel info)
    {
        var grounded = Kit.Notice("Tools_OnlyInFlight", Palette.Amber);
        var tool = Kit.Column(info.toolImage, info.toolNameText, info.toolDescription, grounded);
        var hint = Kit.Text("Tools_Hint").Muted().Centered();
        var card = Kit.Card(tool, hint).Justified(Align.Center);
        card.With(new ShownWhile(tool.Whole, () => info.Tool is not null));
        card.With(new ShownWhile(hint.Whole, () => info.Tool is null));
        card.With(new ShownWhile(grounded.Whole, () => !ToolData.CheckLocationIsArea()));
        return card.With(info);
    }

    /// <summary>
    /// A template for one row; its texts and picture are left empty for whoever fills in the tool.
    /// </summary>
    private static ToolButtonInInventory ToolRow()
    {
        var row = new ToolButtonInInventory
        {
            bodyImage = Kit.Highlight(),
            iconImage = Kit.IconCell(),
            nameText = Kit.Paragraph().Bold(),
            numberText = Kit.Value().Large(),
        };
        var star = Kit.Icon(Icons.Star).Tinted(Palette.Amber);
        Kit.ListRow(row, row.iconImage, row.nameText.Grow(), star, row.numberText);
        // Compares keys whenever the condition is read, so the star moves by itself when another
        // favourite is chosen. The row must have been given its curToolData by then.
        row.With(new ShownWhile(star.Whole, () => row.curToolData.key == GameManager.GameInfo.FavoriteTool));
        return row;
    }
}
