/*
 * Shared part of the shop and storage rows. Show fills a row from an equipment definition and
 * keeps that definition, and CompareWith later holds it against the selected slot and passes three
 * results to ChangeVisibility. Rows come from a pool, so CompareWith has to follow Show on each
 * redraw to replace the colours, fading and place left from earlier use.
 */
namespace Veltarra.Game.Ships;

/// <summary>A row of an equipment list, which shows how well its item suits the selected slot.</summary>
public abstract class EquipmentListButton<T> : TintedButton<T>
    where T : EquipmentListButton<T>
{
    public const float MatchesAlpha = 1;
    public const float NotMatchesAlpha = 0.3f;

    public required Image typeIcon;
    public required ClickableIcon equipmentIcon;
    public required Label nameText;
    public required Label numberText;
    public required Label tierText;
    public required DamageTypeMarker damageTypeMarker;
    public required Group _canvasGroupMain;
    public Color _matchesColor = Color.White;
    public required Color _notMatchesColor;

    public ShipEquipmentData? EquipmentData { get; private set; }

    /// <summary>Rises to the top of the list if all three match, and otherwise fades and sinks to the bottom.</summary>
    public void ChangeVisibility(bool isMatchesSlotType, bool isMatchesTier, bool isMatchesDamageType)
    {
        var fits = isMatchesSlotType && isMatchesTier && isMatchesDamageType;
        // Rows are moved one at a time, so fitting rows A, B and C, compared in that order, end up
        // as C, B, A. Rows that do not fit keep their order.
        if (fits)
            SceneObject.MoveFirst();
        else
            SceneObject.MoveLast();

        _canvasGroupMain.Alpha = fits ? MatchesAlpha : NotMatchesAlpha;
        // Each mark is tinted by its own check, so the player can see which rule the item breaks.
        typeIcon.Color = isMatchesSlotType ? _matchesColor : _notMatchesColor;
        tierText.Color = isMatchesTier ? Color.White : _notMatchesColor;
        damageTypeMarker.SetDamageTypeColor(isMatchesDamageType ? Color.White : _notMatchesColor);
    }

    /// <summary>Everything suits when no slot is selected.</summary>
    public void CompareWith(SlotInfo? selected)
    {
        // A row without equipment is also treated as fitting.
        if (selected is not { } slot || EquipmentData is not { } item)
        {
            ChangeVisibility(true, true, true);
            return;
        }

        ChangeVisibility(
            slot.Kind == item.equipmentSlotType,
            EquipmentHelper.IsTheCorrectTier(slot, item),
            EquipmentHelper.CheckDamageType(slot, item)
        );
    }

    protected void Show(Action<T> clickAction, ShipEquipmentData equipment, int number)
    {
        (OnClickAction, EquipmentData) = (clickAction, equipment);
        nameText.Text = equipment.ItemName;
        numberText.Text = $"{number}";
        tierText.Text = EquipmentHelper.TierNumeral(equipment.equipmentTier);
        equipmentIcon.SetItemData(equipment);
        typeIcon.Sprite = ShipCommonSettings.GetEquipmentSlotTypeIcon(equipment.equipmentSlotType);
        damageTypeMarker.ShowFor(equipment);
    }
}
