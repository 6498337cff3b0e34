namespace Veltarra.Game.Ships;

/// <summary>The player as a pilot: it flies by the joystick, aims by itself and keeps the flight record current.</summary>
public sealed partial class PlayersShipController : ControllerBase, IRoadUser, ITakeCargo
{
    public const string PlayerKey = "Player";

    /// <summary>Pulling the stick back this far ends a cruise or a boost.</summary>
    private const double BrakingPull = -0.9;

    public string typeKey = "PlayerShip";
    public required Collector collector;
    public required FieldOfView _fieldOfView;
    public required JoistickMove joystickMove;
    public required ObjectEnabler objectEnabler;
    public bool isRoadUse;
    public Action? StartUseRoad;
    public Action? EndUseRoad;

    public event Action? OnClickEscapeRoad;

    /// <summary>True when the cruise engine is asked to start, which is a while before it runs; false when it stops.</summary>
    public event Action<bool>? OnCruiseSwitched;

    /// <summary>Loot went into the hold.</summary>
    public event Action? OnCargoTaken;

    /// <summary>The area binds it as it starts, before anything else runs.</summary>
    public ShipController shipController { get; private set; } = null!;

    public Body thisRigidbody => field ??= Require<Body>();
    public Placement thisTransform => Placement;
    public bool isPlayer => true;
    public bool controllAllowed { get; set; } = true;
    public Action? StartUseAction => StartUseRoad;
    public Action? EndUseAction => EndUseRoad;

    public override string Key
    {
        get => PlayerKey;
        set { }
    }

    public override string Type
    {
        get => typeKey;
        set => typeKey = value;
    }

    private MainEngine ShipEngine => shipController.engine;

    public void SetShip(ShipController ship)
    {
        ReleaseShip();
        shipController = ship;
        ship.shipHealth.DeadEvent.AddListener(Dead);
        ship.engine.OnEmptyFuel += Engine_OnEmptyFuel;
        SetCollectorData();
    }

    public void SetCollectorData() =>
        collector.SetData(shipController.SaveData.CollectorData, shipController.ShipData.collectorSlotData.tier);

    /// <summary>The wreck is left as it was: it coasts on, and a cruise goes on burning fuel until the death panel.</summary>
    public void Dead(IShooter? shooter) => DeadEvent.Invoke(shooter);

    public void ClickButtonEscapeRoad() => OnClickEscapeRoad?.Invoke();

    public void SwitchColliders(bool enabled) => objectEnabler.SwitchColliders(enabled);

    public void SwitchTransparent(float alpha) => objectEnabler.SwitchTransparent(alpha);

    public int GetFreePlaceInHold() => shipController.SaveData.GetFreePlaceInHold();

    /// <summary>What needs no room is always taken, and leaves the list. The rest is taken whole or not at all.</summary>
    public void TakeCargo(List<ItemBatchWithData> cargos, int totalNumber)
    {
        TakeCommonItems(cargos);
        if (GetFreePlaceInHold() < totalNumber)
            return;

        foreach (var cargo in cargos)
        {
            shipController.SaveData.AddItemToHold(cargo.data, cargo.count);
            EventManager.OnPlayerTakeCargo?.Invoke(cargo.ToBatch());
            EventManager.OnShowTakeLootPopup?.Invoke(cargo);
        }

        MissionManager.instance?.audioController.PlayTakeCargo();
        OnCargoTaken?.Invoke();
    }

    public void WritePosAndRot()
    {
        var flight = GameManager.GameInfo.currentShipSaveData;
        var before = flight.playerShipPos;
        var position = thisRigidbody.Position with { Y = 0 };
        flight.SetShipAndPosAndRot(position, new Vector3(0, thisRigidbody.Rotation.EulerAngles.Y, 0));
        if (!position.IsNear(before))
            EventManager.OnChangePlayerShipPosition?.Invoke(position);
    }

    protected override void OnCreated() => EventManager.OnShowNpcStationPanel += DisableCruiseWhenOnstation;

    protected override void OnDestroyed()
    {
        EventManager.OnShowNpcStationPanel -= DisableCruiseWhenOnstation;
        ReleaseShip();
    }

    protected override void OnPhysicsStep()
    {
        if (controllAllowed)
            Steer();

        StayLevel();
    }

    protected override void OnFrame()
    {
        WritePosAndRot();
        shipController.FireVector = _fieldOfView.DetectHitFromRaycast();

        // The engine also steps itself, so the player's boost and fuel run at double rate. Their numbers allow for it.
        ShipEngine.OnUpdate();
    }

    protected override void OnPaused() => StopFire();

    protected override void OnResumed() => StopFire();

    protected override void OnFocusLost() => StopFire();

    protected override void OnFocusGained() => StopFire();

    private static void TakeCommonItems(List<ItemBatchWithData> cargos)
    {
        for (var i = cargos.Count - 1; i >= 0; i--)
        {
            var cargo = cargos[i];
            if (!cargo.data.IsItemForCommonInventory)
                continue;

            GameManager.Current.AddItemToInventory(cargo.data, cargo.count);
            EventManager.OnShowTakeLootPopup?.Invoke(cargo);
            cargos.RemoveAt(i);
        }
    }

    private void Steer()
    {
        var hasXfuel = BuffsManager.Current.CheckHaveBuffByKey(BuffData.XfuelKey);
        ShipEngine.Move(
            thisRigidbody,
            joystickMove.horizontalValue,
            joystickMove.verticalValue,
            shipController,
            hasXfuel
        );
        if (joystickMove.verticalValue > BrakingPull)
            return;

        DisableMainEngineImmidiately();
        DisableBoostEngine();
    }

    private void StayLevel()
    {
        if (thisRigidbody.Position.Y != 0)
            thisRigidbody.Position = thisRigidbody.Position with { Y = 0 };

        if (thisRigidbody.Rotation.EulerAngles is var angles and not { X: 0, Z: 0 })
            thisRigidbody.Rotation = Quaternion.Euler(0, angles.Y, 0);
    }

    private void ReleaseShip()
    {
        if (!shipController.Exists())
            return;

        shipController.shipHealth.DeadEvent.RemoveListener(Dead);
        ShipEngine.OnEmptyFuel -= Engine_OnEmptyFuel;
        AbandonCruise();
    }
}
