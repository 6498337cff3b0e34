/*
 * Builds the cells that show items, with or without counts. The component that rules fill in is
 * created around its icon and labels, its click method is bound to the frame's button, and it is
 * then attached to the frame and returned. CountCell and NeedCell share ClickableCell, while
 * ItemCell uses CellFrame directly because its click is optional.
 */
namespace Veltarra.Content.Theme;

public static partial class Kit
{
    /// <summary>An item's icon. Unless told otherwise, a click on it opens the item's information.</summary>
    public static ItemIconCell ItemCell(float size = Sizes.Cell, bool clickable = true)
    {
        var icon = IconFilling(null, size);
        var frame = CellFrame(size, clickable).Holding(icon);
        var dimmed = Color.White.WithAlpha(0.4f);
        var cell = new ItemIconCell
        {
            back = frame,
            icon = icon,
            clickable = clickable,
            backDisabledColor = dimmed,
            iconDisabledColor = dimmed,
        };
        // A frame that is not clickable has no Button, so nothing is bound then. The binding waits
        // until here because cell needs the frame for its back.
        frame.Get<Button>()?.OnClick(cell.ShowInfo);
        return frame.With(cell);
    }

    /// <summary>An item's icon with a count in its corner.</summary>
    public static IconAndCount CountCell(float size = Sizes.CountCell)
    {
        var cell = new IconAndCount { icon = IconAboveCount(size), count = CornerCount(Anchor.BottomRight) };
        return ClickableCell(size, cell.ShowInfo, cell.icon, cell.count).With(cell);
    }

    /// <summary>An item's icon with how many are needed and, in red, the too few that the player has.</summary>
    public static ResourceNeedUI NeedCell(float size = Sizes.CountCell)
    {
        var cell = new ResourceNeedUI
        {
            icon = IconAboveCount(size),
            needNumberText = CornerCount(Anchor.BottomRight),
            currentNumberText = CornerCount(Anchor.TopLeft).Tinted(Palette.Bad),
        };
        return ClickableCell(size, cell.ClickThis, cell.icon, cell.needNumberText, cell.currentNumberText).With(cell);
    }

    /// <summary>A <see cref="NeedCell"/> with the item's name beside it.</summary>
    public static IconAndCountWithName NeedLine()
    {
        var line = new IconAndCountWithName
        {
            resourceNeed = NeedCell(),
            nameText = Paragraph(),
            enoughColor = Palette.Text,
            notEnoughColor = Palette.Bad,
        };
        return Row(line.resourceNeed, line.nameText.Grow()).With(line);
    }

    /// <summary>
    /// Require can count on a Button, since the frame is asked for as clickable.
    /// </summary>
    private static Box ClickableCell(float size, Action onClick, params ReadOnlySpan<Node> content)
    {
        var frame = CellFrame(size, clickable: true).Holding(content);
        frame.Require<Button>().OnClick(onClick);
        return frame;
    }

    /// <summary>
    /// Both branches yield a Box: Pressable returns the button, but Skinned has put a Box on the
    /// same element.
    /// </summary>
    private static Box CellFrame(float size, bool clickable) =>
        (clickable ? Pressable(UiRect.Create("Cell"), Skin.Cell).Require<Box>() : Shape(Surfaces.Cell))
            .Sized(size)
            .Aligned(Align.Center);

    /// <summary>
    /// The widest margin is at the foot, where the count goes. A size of 60 gives 10 at the sides,
    /// 6 above and 15 below, so the icon gets 40 by 39.
    /// </summary>
    private static Image IconAboveCount(float size) =>
        Icon().Stretched(new Edges(size / 6, size / 10, size / 6, size / 4));

    /// <summary>
    /// The shift must point inwards: to the right from TopLeft, to the left from any other corner.
    /// It therefore suits TopLeft and the right-hand corners only.
    /// </summary>
    private static Label CornerCount(Vector2 corner) =>
        Value().Small().Shadowed().Pinned(corner, x: corner == Anchor.TopLeft ? Sizes.Corner : -Sizes.Corner);
}
