namespace Veltarra.Game.Areas;

/// <summary>The hold in flight: cargo is thrown out here, and loot taken by hand. The game goes on behind it.</summary>
public sealed class ShipPanelInMission : Component
{
    public required Image icon;
    public required Label nameShip;
    public required Label hold;
    public required ItemsInHoldList holdList;
    public required ItemsInCollectorList itemsInCollectorList;
    public required Template<LootFromPlayer> playersLootPrefab;
    public required Toggle _popupToggle;
    public required Toggle autocollectToggle;

    /// <summary>The thrown-out cargo within reach, or else a new piece at the ship.</summary>
    private LootFromPlayer PlayersLoot => LootManager.GetPlayersLootInCollector() ?? CreatePlayersLoot();

    private static PlayersShipController Player => MissionManager.Current.player;
    private static ShipSaveData Ship => MissionManager.PlayerShipInfo;

    public void Redrow(ShipController ship)
    {
        if (!SceneObject.IsActive)
            return;

        autocollectToggle.SetSilently(GameManager.GameInfo.autocollectLoot);
        _popupToggle.SetSilently(GameManager.GameInfo.showLootPopups);
        icon.Sprite = ship.ShipData.icon;
        nameShip.Text = ship.ShipData.NameShip;
        holdList.RedrawList(ship.SaveData.storage.items);
        itemsInCollectorList.RedrawList(LootManager.Current.GetLootsInCollector());
        RedrawHoldText();
    }

    public void OnChangeAutocollectToggle() => GameManager.GameInfo.autocollectLoot = autocollectToggle.IsOn;

    public void OnChangePopupToggle() => GameManager.GameInfo.showLootPopups = _popupToggle.IsOn;

    /// <summary>A row can be out of date, so no more goes out than the hold has now.</summary>
    public void ThrowOff(string key, int count)
    {
        GeneralAudioManager.instance?.PlayGivSomething();
        count = Math.Min(count, Ship.CheckItemCount(key));
        if (count > 0)
        {
            Ship.TakeItemFromHold(key, count);
            PlayersLoot.AddItems(key, count);
        }

        RedrawNumbers();
    }

    /// <summary>A row can be out of date, so no more comes in than the collector has now and the hold has room for.</summary>
    public void TakeCargo(string key, int count)
    {
        GeneralAudioManager.instance?.PlayGetSomething();
        if (LootManager.Current.GetLootsInCollector().Find(batch => batch.data.key == key) is { } inReach)
            Take(inReach.data, Math.Min(count, inReach.count));
        RedrawNumbers();
    }

    public void CloseShipPanel()
    {
        MissionManager.Current.CloseHoldPanel();
        LootManager.CheckStartMagnetting();
    }

    protected override void OnEnabled() => Player.OnCargoTaken += RedrawAll;

    protected override void OnDisabled() => MissionManager.instance?.player.OnCargoTaken -= RedrawAll;

    private static void Take(ItemData item, int count)
    {
        if (!item.IsItemForCommonInventory)
            count = Math.Min(count, Ship.GetFreePlaceInHold());
        if (count <= 0)
            return;

        if (item.IsItemForCommonInventory)
            GameManager.Current.AddItemToInventory(item, count);
        else
            Ship.AddItemToHold(item, count);
        LootManager.Current.TakeLootManualy(item.key, count);
    }

    private LootFromPlayer CreatePlayersLoot()
    {
        var loot = playersLootPrefab.Instantiate(Player.Placement.Position, Quaternion.Identity);
        loot.Init([], autocollectable: false, Player);
        return loot;
    }

    private void RedrawAll() => Redrow(Player.shipController);

    private void RedrawNumbers()
    {
        RedrawHoldText();
        holdList.RedrowButtons();
        LootManager.Current.CheckLootInCollector();
        itemsInCollectorList.RedrowButtons();
    }

    private void RedrawHoldText() =>
        hold.Text = $"{LocalizationManager.Localize("Cargo hold")}: {Ship.CheckHoldAmount()} / {Ship.MaxHold}";
}
