/*
 * Builds the scrolling lists of equipment for a shop and for the player's storage, together with
 * the rows they show. Shop and Store differ in their texts, row type and pool type, and pass
 * Kit.Pooled a row template, a way to make the pool and a way to make the list around it. ShopRow
 * and StoreRow create the row's parts, and Dress arranges them, so the layout of both kinds is
 * changed in one place.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The lists of equipment: a trader's, and the player's own.</summary>
internal static class EquipmentLists
{
    /// <summary>
    /// Shared by the type icon, the damage marker and the least width of the tier text, so the
    /// three marks keep the same measure.
    /// </summary>
    private const float MarkSize = 24;

    /// <summary>
    /// The two lambdas depend on each other's results: the first builds the pool from the container
    /// and the row template, and the second puts that pool into the list. Both buttonsContent and
    /// _scrollRect must come from the same list control.
    /// </summary>
    public static EquipmentShopList Shop()
    {
        var list = Kit.List("Fleet_SoldOut").Named("Shop list");
        return Kit.Pooled(
            list,
            Template.Of("Offered equipment", ShopRow),
            (home, row) => new PoolPredefinedShopButtons { container = home, poolPrefab = row },
            pool => new EquipmentShopList
            {
                buttonsContent = list.Content,
                _pool = pool,
                _scrollRect = list,
            }
        );
    }

    public static EquipmentStoreList Store()
    {
        var list = Kit.List("Fleet_StorageEmpty").Named("Storage list");
        return Kit.Pooled(
            list,
            Template.Of("Stored equipment", StoreRow),
            (home, row) => new PoolPredefinedStoreButtons { container = home, poolPrefab = row },
            pool => new EquipmentStoreList
            {
                buttonsContent = list.Content,
                _pool = pool,
                _scrollRect = list,
            }
        );
    }

    /// <summary>
    /// The group is only created here and does nothing until Dress attaches it to the content. The
    /// price is the one part that a stored row lacks, so it is handed to Dress separately.
    /// </summary>
    private static ShipEquipmentShopButton ShopRow()
    {
        var row = new ShipEquipmentShopButton
        {
            bodyImage = Kit.Highlight(),
            _priceText = Kit.Value().Small().AtRight().Tinted(Palette.Money),
            equipmentIcon = Picture(),
            nameText = Name(),
            tierText = Tier(),
            typeIcon = Kit.Icon(size: MarkSize),
            damageTypeMarker = EquipmentCards.DamageMarker(MarkSize),
            numberText = Number(),
            _canvasGroupMain = new Group(),
            _matchesColor = Palette.Muted,
            _notMatchesColor = Palette.Bad,
        };
        return Dress(row, row._priceText);
    }

    private static ShipEquipmentStoreButton StoreRow()
    {
        var row = new ShipEquipmentStoreButton
        {
            bodyImage = Kit.Highlight(),
            equipmentIcon = Picture(),
            nameText = Name(),
            tierText = Tier(),
            typeIcon = Kit.Icon(size: MarkSize),
            damageTypeMarker = EquipmentCards.DamageMarker(MarkSize),
            numberText = Number(),
            _canvasGroupMain = new Group(),
            _matchesColor = Palette.Muted,
            _notMatchesColor = Palette.Bad,
        };
        return Dress(row);
    }

    /// <summary>
    /// With no price passed, the span is empty and the figures column holds just the marks. The
    /// constraint gives access to the parts that shop and store rows have in common.
    /// </summary>
    private static T Dress<T>(T row, params ReadOnlySpan<Node> price)
        where T : EquipmentListButton<T>
    {
        var marks = Kit.Row(row.damageTypeMarker, row.typeIcon, row.tierText).Spaced(Space.Tiny).Justified(Align.End);
        var figures = Kit.Column([marks, .. price]).Spaced(Space.Tiny);
        // Makes the number a child of the icon, so that its pinned corner is the icon's corner and
        // not the row's.
        row.equipmentIcon.Holding(row.numberText);

        // Only the content fades, so that a selected row still shows as selected.
        var content = Kit.Row(row.equipmentIcon, row.nameText, figures).Spaced(Space.Small + Space.Tiny).Grow();
        return Kit.ListRow(row, content.With(row._canvasGroupMain));
    }

    /// <summary>
    /// The cell is a button of its own inside the row: clicking the picture calls ShowInfo, apart
    /// from whatever the row does when it is clicked.
    /// </summary>
    private static ClickableIcon Picture()
    {
        var picture = new ClickableIcon
        {
            icon = Kit.Icon().Stretched(new Edges(Space.Tiny, Space.Tiny, Space.Medium, Space.Medium)),
        };
        var cell = Kit.Pressable(UiRect.Create("Cell").Holding(picture.icon), Skin.Cell).OnClick(picture.ShowInfo);
        return cell.Sized(Sizes.Cell).With(picture);
    }

    private static Label Name() => Kit.Paragraph().Small().Grow();

    /// <summary>
    /// The least width keeps the icons before it in line from row to row, even when one tier is
    /// written with fewer characters than another.
    /// </summary>
    private static Label Tier() => Kit.Value().Small().AtRight().AtLeast(width: MarkSize);

    private static Label Number() => Kit.Value().Small().Shadowed().Pinned(Anchor.BottomRight, -Space.Tiny);
}
