/*
 * Offers the news while the version number in the saved game is below the current one, and counts
 * them as read once the panel is opened.
 */
namespace Veltarra.Game.Interface;

/// <summary>The news of this version, and a button that stays until they have been read.</summary>
public sealed class UpdateMessagePanel : Component
{
    public required SceneObject panel;
    public required SceneObject openMessageButton;
    public required SizePulsation buttonPulsation;

    public void OpenPanel()
    {
        panel.SetActive(true);
        // Recorded and saved on opening, not on closing, so the button does not return at the next
        // start even if the game ends with the panel still open.
        GameManager.GameInfo.lastUpgradeVersionShowed = GameplaySettings.UpgradeVersion;
        GameManager.SaveGame();
        SwitchButton(false);
    }

    public void ClosePanel() => panel.SetActive(false);

    protected override void OnStarted() =>
        SwitchButton(GameManager.GameInfo.lastUpgradeVersionShowed < GameplaySettings.UpgradeVersion);

    private void SwitchButton(bool isOn)
    {
        openMessageButton.SetActive(isOn);
        buttonPulsation.SwitchPulsation(isOn);
    }
}
