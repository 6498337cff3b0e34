/*
 * Builds the cards, dialogs and small parts that show a piece of equipment, an empty slot or a
 * tier warning. The larger builders follow one pattern: create the component with its labels and
 * icons as fields, arrange those same objects in rows and columns, then attach the component with
 * With and return the result. Slot and Choice wrap Item in a titled Card, Slot adding Vacancy for
 * an empty slot, while Details lets its caller choose the frame. Handlers are methods of the
 * component, so it has to exist before the buttons are wired.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The cards that describe a piece of equipment or a slot.</summary>
public static class EquipmentCards
{
    /// <summary>Further parameters would not be shown.</summary>
    public const int MostParameters = 4;

    /// <summary>The selected slot: what is fitted there, or what could be.</summary>
    public static SlotInstallInfo Slot()
    {
        // Holds the two alternatives for a slot, the fitted item and the vacancy, in one card. The
        // vacancy starts hidden, so the item's side with its hint comes first.
        var slot = new SlotInstallInfo
        {
            equipmentInfo = Item("Fleet_PickSlot"),
            emptySlotObjects = Vacancy().Hidden(),
        };
        var builtIn = Kit.Badge(Palette.Muted, "Fleet_BuiltIn").Hidden();
        var card = Card("Fleet_Fitted", builtIn, slot.equipmentInfo, slot.emptySlotObjects);
        // The condition is a pattern, so it is simply false while no slot is selected, and the
        // badge stays away. The watcher is attached to the card and not to the badge it switches.
        card.With(new ShownWhile(builtIn.Whole, () => slot.Slot is { isPreinstalled: true }));
        return card.With(slot);
    }

    /// <summary>The item picked in a list, which warns if it is too small for the selected slot.</summary>
    public static Column Choice(TierWarning warning, out EquipmentInstallInfo info)
    {
        // The caller gets two things: the card to place on the screen and, through the out
        // parameter, the info component inside it that has to be fed with the chosen item.
        var caption = Kit.Text("Fleet_Underpowered").Small().Bold().OneLine().Tinted(Palette.Ink);
        var mark = Kit.Pressable(Kit.Row(caption).Padded(new Edges(Space.Small, 0)), Skin.Primary).Hidden();
        // The marker is wired after Item has made the info, since the click handler is a method of
        // that object. OnClick returns the button, so one expression both wires and stores it.
        info = Item("Fleet_PickItem");
        (info._tierWarning, info.lowTierMessageButton) = (warning, mark.OnClick(info.ClickWarningMarker));
        return Card("Fleet_Selected", mark, info);
    }

    /// <summary>Everything about one piece of equipment.</summary>
    /// <param name="frame">Puts the description into what is shown and hidden with it.</param>
    public static EquipmentInfo Details(Func<Column, Component> frame)
    {
        // Here infoObjects is still an empty hidden column. It is filled further down, because its
        // contents are the fields being created in this initializer and can't be read before it
        // ends.
        var info = new EquipmentInfo
        {
            infoObjects = Kit.Column().Hidden().Whole,
            noSelectedObjects = Hint("Fleet_PickItem").Whole,
            equipIcon = Kit.IconCell(size: Sizes.LargeCell),
            equipNameText = Kit.Paragraph().Large(),
            equipmentTierRomeText = Kit.Value().Small().Shadowed().Pinned(Anchor.TopLeft, Space.Small),
            equipmentTierText = Kit.Value().Small().Muted(),
            descriptionText = Kit.Paragraph().Muted(),
            slotTypeIcon = Kit.Icon().Tinted(Palette.Muted),
            slotTypeText = Kit.Paragraph().Small().Grow(),
            damageTypeText = Kit.Paragraph().Small().Grow(),
            damageTypeMarker = new DamageTypeMarker { _icon = Kit.Icon() },
            parametersUI = Parameters(MostParameters),
        };
        // The Roman tier label is pinned to the icon's top left corner, so it has to become a
        // child of the icon cell and not of the text column.
        info.equipIcon.Whole.Rect.Holding(info.equipmentTierRomeText);
        // The icon row carries the damage marker component, while the marker's own _icon is just
        // the first item in that row.
        info.infoObjects.Rect.Holding(
            Kit.Row(info.equipIcon, Kit.Column(info.equipNameText, info.equipmentTierText).Spaced(Space.Tiny).Grow())
                .Spaced(Space.Large),
            info.descriptionText,
            Kit.Row(info.slotTypeIcon, info.slotTypeText),
            Kit.Row(info.damageTypeMarker._icon, info.damageTypeText).With(info.damageTypeMarker),
            Kit.Divider(),
            Kit.Column([.. info.parametersUI]).Spaced(Space.Small)
        );
        // The info is attached to whatever the frame returns and not to the inner column. Storage
        // passes a card and Popup a hidden dialog, so hiding the component's object takes the
        // heading and border along with the text.
        return frame(Kit.Column(info.infoObjects, info.noSelectedObjects)).With(info);
    }

    /// <summary>The hidden dialog that a click on an equipment icon opens.</summary>
    public static EquipmentInfo Popup() =>
        Details(details =>
            Kit.Dialog(
                    "Fleet_Item",
                    () => details.SceneObject.GetInParents<PopupAbout>()?.CloseEquipmentInfo(),
                    details
                )
                .Marked(Icons.Info)
                .Hidden()
        );

    /// <summary>Stands in for what has not been picked yet.</summary>
    public static Column Hint(string key) =>
        Kit.Column(Kit.Icon(Icons.Hand, Sizes.SmallControl).Tinted(Palette.Line), Kit.Text(key).Muted().Centered())
            .Justified(Align.Center)
            .Grow();

    /// <summary>
    /// The icon is both the object that carries the marker and the picture the marker changes, so
    /// the result can be placed in a row like a plain icon.
    /// </summary>
    internal static DamageTypeMarker DamageMarker(float size)
    {
        var icon = Kit.Icon(size: size);
        return icon.With(new DamageTypeMarker { _icon = icon });
    }

    /// <summary>
    /// Runs Parameter anew for each line, so the lines share no labels. Callers put the same
    /// objects into parametersUI and into a column; building them twice would fill lines that are
    /// not on the screen.
    /// </summary>
    internal static List<EquipmentParameterUI> Parameters(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Parameter())];

    /// <summary>
    /// The warning comes first because its Close method serves both the dialog's own closing and
    /// the OK button. It is returned hidden and attached to the whole dialog; Choice takes such a
    /// warning as a parameter.
    /// </summary>
    internal static TierWarning LowTierDialog()
    {
        var warning = new TierWarning
        {
            _equipIcon = Kit.IconCell(size: Sizes.CountCell),
            _equipNameText = Kit.Paragraph().Bold().Grow(),
            _slotTypeIcon = Kit.Icon().Tinted(Palette.Muted),
            _equipmentTierText = Kit.Value().Large().Tinted(Palette.Amber),
            _warningText = Kit.Paragraph(),
        };
        return Kit.Dialog(
                "Fleet_Underpowered",
                warning.Close,
                Kit.Row(warning._equipIcon, warning._equipNameText, warning._slotTypeIcon, warning._equipmentTierText),
                warning._warningText,
                Kit.Actions(Kit.Primary("Common_Ok", warning.Close))
            )
            .Marked(Icons.Warning)
            .Hidden()
            .With(warning);
    }

    private static EquipmentParameterUI Parameter()
    {
        var line = new EquipmentParameterUI
        {
            nameText = Kit.Paragraph().Small().Muted().Grow(),
            valueText = Kit.Value().Small().AtRight(),
        };
        return Kit.Row(line.nameText, line.valueText).Spaced(Space.Small).With(line);
    }

    /// <summary>
    /// The heading grows and so pushes the remark to the far end. The row has a fixed height, which
    /// keeps the content below in place when a hidden badge or marker appears. The heading key also
    /// names the card.
    /// </summary>
    private static Column Card(string headingKey, Node remark, params ReadOnlySpan<Node> content) =>
        Kit.Card([Kit.Row(Kit.Heading(headingKey).Grow(), remark).Tall(Sizes.Icon), .. content])
            .Padded(Space.Medium)
            .Spaced(Space.Small)
            .Grow()
            .Named(headingKey);

    /// <summary>
    /// Makes one item view with two pages, parameters and description, and a button leading to
    /// each. Nothing here hides a page or a button; the choice is left to the component, which gets
    /// all four as fields.
    /// </summary>
    private static EquipmentInstallInfo Item(string hintKey)
    {
        var (lines, description) = (Parameters(MostParameters), Kit.Paragraph().Small().Muted());
        var (toDescription, toParameters) = (PageButton(Icons.Info), PageButton(Icons.List));
        var info = new EquipmentInstallInfo
        {
            infoObjects = Kit.Column().Spaced(Space.Small).Hidden().Whole,
            noSelectedObjects = Hint(hintKey).Whole,
            equipIcon = Kit.IconCell(size: Sizes.CountCell),
            equipNameText = Kit.Paragraph().Bold(),
            typeNameText = Kit.Paragraph().Small().Muted(),
            slotTypeIcon = Kit.Icon(size: TextSize.Body).Tinted(Palette.Muted),
            equipmentTierText = Kit.Value().Small(),
            parametersUI = lines,
            parameters = Kit.Column([.. lines]).Spaced(Space.Tiny).Whole,
            descriptionText = description,
            description = description.Whole,
            descriptionButton = toDescription.Whole,
            parametersButton = toParameters.Whole,
        };
        // The type name takes the spare width, so the slot icon and tier keep together at the left
        // however long the name is.
        var facts = Kit.Row(info.slotTypeIcon, info.equipmentTierText, info.typeNameText.Grow()).Spaced(Space.Small);
        var names = Kit.Column(info.equipNameText, facts).Spaced(0).Grow();
        info.infoObjects.Rect.Holding(
            Kit.Row(
                info.equipIcon,
                names,
                toDescription.OnClick(info.ToDescription),
                toParameters.OnClick(info.ToParameters)
            ),
            info.parameters,
            info.description
        );
        return Kit.Column(info.infoObjects, info.noSelectedObjects).Grow().With(info);
    }

    /// <summary>
    /// The counterpart of Item for a slot with nothing in it. Unlike there, the starting page is
    /// set here: the description and the button back are hidden, so the short text and the info
    /// button show first.
    /// </summary>
    private static EmptyEquipmentSlot Vacancy()
    {
        var description = Kit.Paragraph().Small().Muted().Hidden();
        var (toDescription, back) = (PageButton(Icons.Info), PageButton(Icons.List).Hidden());
        var slot = new EmptyEquipmentSlot
        {
            _icon = Kit.IconCell(size: Sizes.CountCell).Tinted(Palette.Faint),
            _typeNameText = Kit.Paragraph().Bold(),
            equipmentTierText = Kit.Value().Small(),
            _text = Kit.Text("Fleet_EmptySlot").Small().Muted(),
            _descriptionText = description,
            _description = description.Whole,
            _descriptionButton = toDescription.Whole,
            _backButton = back.Whole,
        };
        var tier = Kit.Row(Kit.Text("Tier").Small().Muted(), slot.equipmentTierText).Spaced(Space.Small);
        var names = Kit.Column(slot._typeNameText, tier).Spaced(0).Grow();
        // The condition reads the tier label itself, so whoever writes the tier also decides
        // whether the "Tier" caption beside it is shown. No separate flag has to be kept in step.
        names.With(new ShownWhile(tier.Whole, () => slot.equipmentTierText.Text != ""));
        var head = Kit.Row(
            slot._icon,
            names,
            toDescription.OnClick(slot.ToDescription),
            back.OnClick(slot.ToStandartInfo)
        );
        return Kit.Column(head, slot._text, description).Spaced(Space.Small).With(slot);
    }

    /// <summary>
    /// Slightly smaller than a small control, by Space.Small, to fit in a card's head row beside
    /// the icon and names.
    /// </summary>
    private static Button PageButton(Sprite icon) => Kit.IconButton(icon, size: Sizes.SmallControl - Space.Small);
}
