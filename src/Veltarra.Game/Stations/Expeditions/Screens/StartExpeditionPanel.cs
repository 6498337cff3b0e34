/*
 * Lets the player choose ships for a point and sends them out. Open sets the point and empties the
 * choice; picks in the ship list come in through AddShip, and the slots call RemoveShip. Both
 * change selectedShips, the one source for the slots, the figures and the list, and then redraw
 * through RedrawChoice. StartExpedition passes the choice to ExpeditionsSaves, closes the panel
 * and raises OnExpeditionStarted.
 */
namespace Veltarra.Game.Stations;

/// <summary>Puts ships together for a point, shows their chances, and sends them.</summary>
public sealed class StartExpeditionPanel : Component
{
    public required Button startExpoButton;
    public required SceneObject maxExpeditionsText;
    public required SceneObject noShipsText;
    public required PanelShipList shipList;
    public required ExpeditionShipSlot[] expeditionShipSlots;
    public required Label pointNameText;
    public required Label combatDifficultyValue;
    public required Label minersDifficultyValue;
    public required Label combatPowerValue;
    public required Label minersPowerValue;
    public required Label neededTimeValue;
    public required Label totalCargoValue;
    public required Label winPropapilityText;
    public required Template<IconAndCount> rewardIconPrefab;
    public required SceneObject rewardsIconContent;

    private readonly List<ShipSaveData> selectedShips = [];
    private ExpeditionPointData? pointData;

    public event Action? OnExpeditionStarted;

    private ExpeditionPointData Point => pointData ?? throw new InvalidOperationException($"{this} has no point yet.");
    /// <summary>
    /// Worked out afresh from the current choice at each read, so it must be read before Close
    /// empties selectedShips.
    /// </summary>
    private float Duration => ExpeditionSettings.GetExpeditionDuration(selectedShips, Point);

    public void Open(ExpeditionPointData point)
    {
        pointData = point;
        pointNameText.Text = point.PointName;
        selectedShips.Clear();
        RedrawChoice();
        RedrawResources();

        var saves = GameManager.GameInfo.expeditionSaves;
        // Finished but uncollected expeditions count too: with 3 slots and 3 entries the start
        // button gives way to the notice.
        var hasSlot = saves.expeditions.Count < saves.expeditionsNumber;
        startExpoButton.SceneObject.SetActive(hasSlot);
        maxExpeditionsText.SetActive(!hasSlot);
        SceneObject.SetActive(true);
        EventManager.OnOpenStartExpeditionPanel?.Invoke();
    }

    public void Close()
    {
        selectedShips.Clear();
        SceneObject.SetActive(false);
    }

    public void AddShip(ShipSaveData ship)
    {
        // The lower of the two limits holds: with 4 unlocked and 3 slots on screen, a fourth ship
        // is ignored.
        if (selectedShips.Count >= Math.Min(ExpeditionSettings.UnlockedShipSlotsNumber, expeditionShipSlots.Length))
            return;

        selectedShips.Add(ship);
        RedrawChoice();
    }

    public void RemoveShip(ExpeditionShipSlot slot)
    {
        // The slots are refilled by index, so removing the second of three ships moves the third
        // into its place.
        selectedShips.RemoveAll(ship => ship == slot.ShipSaveData);
        RedrawChoice();
    }

    public void StartExpedition()
    {
        GameManager.GameInfo.expeditionSaves.SendExpedition(Point.PointID, Duration, selectedShips);
        Close();
        OnExpeditionStarted?.Invoke();
    }

    protected override void OnEnabled() => shipList.OnSelectButton += AddShip;

    /// <summary>
    /// Without this, opening the panel again would subscribe twice, and one pick would call AddShip
    /// twice.
    /// </summary>
    protected override void OnDisabled() => shipList.OnSelectButton -= AddShip;

    /// <summary>
    /// The order matters: CheckCanBeStarted looks at the slots, which RedrawShipsLists has just
    /// filled.
    /// </summary>
    private void RedrawChoice()
    {
        RedrawShipsLists();
        RedrawExpeditionInfo();
        CheckCanBeStarted();
    }

    private void RedrawExpeditionInfo()
    {
        combatDifficultyValue.Text = $"{Point.CombatDifficulty}";
        minersDifficultyValue.Text = $"{Point.MiningDifficulty}";
        combatPowerValue.Text =
            $"{EquipmentHelper.CalculateShipsPower(selectedShips, DamageType.combat):0.#}/{Point.CombatDifficulty}";
        minersPowerValue.Text =
            $"{EquipmentHelper.CalculateShipsPower(selectedShips, DamageType.mining):0.#}/{Point.MiningDifficulty}";
        // Counts the free room in the holds, not their full size, so cargo already aboard lowers
        // it.
        totalCargoValue.Text = StaticMethods.FormatMoneyWithComma(CountTotalCargo());
        winPropapilityText.Text = $"{ExpeditionSettings.GetWinProbability(selectedShips, Point)}%";
        neededTimeValue.Text = StaticMethods.FromFloatToTime(Duration);
    }

    private void RedrawShipsLists()
    {
        shipList.RedrawList(ShipsOnStation());
        noShipsText.SetActive(!shipList.HaveButtons);
        foreach (var (index, slot) in expeditionShipSlots.Index())
        {
            // Indexes start at zero: with 2 unlocked, slots 0 and 1 are open and slot 2 is locked.
            slot.SwitchLocked(index >= ExpeditionSettings.UnlockedShipSlotsNumber);
            if (index < selectedShips.Count)
                slot.SetShip(selectedShips[index], RemoveShip);
            else
                slot.Clear();
        }
    }

    private void RedrawResources() => Point.ShowRewards(rewardIconPrefab, rewardsIconContent);

    private void CheckCanBeStarted() =>
        startExpoButton.Interactable = expeditionShipSlots.Any(slot => slot.IsHaveData());

    private int CountTotalCargo() => selectedShips.Sum(ship => ship.GetFreePlaceInHold());

    /// <summary>
    /// Leaving out the ships already chosen keeps one ship from being picked twice. Ships without
    /// ship data are not offered.
    /// </summary>
    private List<ShipSaveData> ShipsOnStation() =>
        [
            .. GameManager
                .Current.GetShipsOnStation()
                .Except(selectedShips)
                .Where(ship => ship.GetShipData() is not null),
        ];
}
