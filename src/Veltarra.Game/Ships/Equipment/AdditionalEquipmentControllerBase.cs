namespace Veltarra.Game.Ships;

/// <summary>Equipment that is used with a button. Its cooldown lives in the slot's record, and so outlasts a save.</summary>
public abstract class AdditionalEquipmentControllerBase : Component
{
    // All four are given by Init, as the ship creates it.
    public AdditionalEquipmentData data { get; private set; } = null!;
    public ShipController shipController { get; private set; } = null!;
    public AdditionalEquipmentSaveData itemSaveData { get; private set; } = null!;
    protected ShipMicromodulesValues _micromodulesValues { get; private set; } = null!;

    public float CoolDown => data.Cooldown;

    /// <summary>Seconds until it can be used again.</summary>
    public float CurCoolDown
    {
        get => itemSaveData.cooldown;
        set => itemSaveData.cooldown = value;
    }

    public AdditionalEquipmentControllerBase Init(
        ShipController ship,
        AdditionalEquipmentData equipData,
        AdditionalEquipmentSaveData equipSaveData,
        ShipMicromodulesValues micromodulesValues
    )
    {
        (shipController, data, itemSaveData, _micromodulesValues) = (
            ship,
            equipData,
            equipSaveData,
            micromodulesValues
        );

        // A save can catch the value just below 0, and that too needs a tick to come to rest.
        if (CurCoolDown != 0)
            MissionManager.Current.AddTaskToDoing(CoolDownTimer);

        return this;
    }

    public void ClickUiButton()
    {
        if (shipController.OrNull()?.ControllerBase is not { } pilot)
            return;

        if (pilot.FireAllow(out var isCruising))
        {
            if (CurCoolDown == 0)
                Shoot();
        }
        else if (isCruising)
        {
            EventManager.OnClickReturnedByCruiseEngine?.Invoke();
        }
    }

    /// <summary>One use. It must call <see cref="StartCoolDown"/>.</summary>
    public abstract void Shoot();

    /// <summary>
    /// It reads only the record, so it runs on after its body is gone: a refit leaves the old body's timer counting
    /// down the same record beside the new body's, until the wait is over.
    /// </summary>
    public void CoolDownTimer()
    {
        if (CurCoolDown > 0)
        {
            CurCoolDown -= Clock.FrameTime;
            return;
        }

        MissionManager.Current.RemoveTaskFromDoing(CoolDownTimer);
        CurCoolDown = 0;
    }

    protected void StartCoolDown()
    {
        CurCoolDown = CoolDown;
        MissionManager.Current.AddTaskToDoing(CoolDownTimer);
    }

    protected static void RedrawButtons() =>
        MissionManager.Current.panelMissionDown.RedrowShipItemButtons(MissionManager.Current.player.shipController);
}
