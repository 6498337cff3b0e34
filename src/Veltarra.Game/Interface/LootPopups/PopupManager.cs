namespace Veltarra.Game.Interface;

/// <summary>Shows what the player's ship takes into its hold.</summary>
public sealed class PopupManager : SceneSingleton<PopupManager>
{
    /// <summary>The other style of popup, which nothing feeds.</summary>
    public PopupCreatorForTakeCargo? takeCargoPopup;
    public required PopupLineForTakeCargo lineCargoPopups;

    public void OnTakeCargo(ItemBatchWithData batch) => lineCargoPopups.CreatePopup(batch);

    protected override void OnEnabled() => EventManager.OnShowTakeLootPopup += OnTakeCargo;

    protected override void OnDisabled() => EventManager.OnShowTakeLootPopup -= OnTakeCargo;
}
