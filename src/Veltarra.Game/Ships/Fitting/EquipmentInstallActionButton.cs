namespace Veltarra.Game.Ships;

/// <summary>The equipment window's one button. Its arrows point to the ship for fitting, and away for taking out.</summary>
public sealed class EquipmentInstallActionButton : Component
{
    public required Button thisButton;
    public required Label actionText;
    public required SceneObject arrowLeft;
    public required SceneObject arrowRight;

    public void SetInfo(bool interactable, string text, bool arrowLeftVisibility, bool arrowRightVisibility)
    {
        thisButton.Interactable = interactable;
        actionText.Text = text;
        arrowLeft.SetActive(arrowLeftVisibility);
        arrowRight.SetActive(arrowRightVisibility);
    }
}
