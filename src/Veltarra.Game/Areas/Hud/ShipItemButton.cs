namespace Veltarra.Game.Areas;

/// <summary>Uses the equipment of one additional slot, as soon as it is pressed, and shows its cooldown.</summary>
public sealed class ShipItemButton : Component, IPressHandler
{
    public required Button thisButton;
    public required Image icon;
    public required Image coolDownImage;

    public event Action? OnButtonDown;

    public AdditionalEquipmentControllerBase? curEquipmet { get; private set; }

    /// <param name="item">Null for an empty slot.</param>
    public void SetNewInfo(AdditionalEquipmentControllerBase? item)
    {
        curEquipmet = item;
        OnButtonDown = item is null ? null : item.ClickUiButton;
        thisButton.Interactable = item is not null;
        icon.SceneObject.SetActive(item is not null);
        icon.Sprite = item?.data.icon;
        RedrawCoolDown();
    }

    public void OnPress(PointerEvent pointer) => OnButtonDown?.Invoke();

    protected override void OnFrame() => RedrawCoolDown();

    private void RedrawCoolDown()
    {
        var share = curEquipmet is { CurCoolDown: > 0 } item ? item.CurCoolDown / item.CoolDown : 0;
        coolDownImage.SceneObject.SetActive(share > 0);
        coolDownImage.FillAmount = share;
    }
}
