namespace Veltarra.Game.Interface;

public sealed partial class Settings
{
    public required SceneObject enabledGPSObjects;
    public required SceneObject disabledGPSObjects;
    public required SceneObject enablingGPSObjects;
    public required Label enabledGPSText;
    public required Label disabledGPSText;
    public required ButtonWhithImage leadersButton;

    /// <summary>Shown in place of the account's state while saves fail, so that nothing looks well when it is not.</summary>
    public required SceneObject failingSaveObjects;

    public required Label failingSaveText;

    public void RedrawGPSStatus()
    {
        var signedIn = Authentification.IsAuthenticated;
        leadersButton.SetInteractable(signedIn);
        if (SavesManager.SaveFailing)
        {
            ShowOnly(failingSaveObjects);
            failingSaveText.Text = LocalizationManager.Localize("Settings_SaveFailing", LastGoodSave);
            return;
        }

        ShowOnly(signedIn ? enabledGPSObjects : disabledGPSObjects);
        if (signedIn)
            RedrawGPSEnabledText();
        else
            disabledGPSText.Text = LocalizationManager.Localize("GPSDisabled", Authentification.GpsDisabledReson);
    }

    /// <summary>After a cloud save, or when saves begin or stop failing.</summary>
    public void RedrawGPSEnabledText()
    {
        if (SavesManager.SaveFailing || failingSaveObjects.IsActiveSelf)
            RedrawGPSStatus();
        else
            enabledGPSText.Text = LocalizationManager.Localize("GPSEnabled", Authentification.UserName, LastBackup);
    }

    public void EnableGPS()
    {
        ShowOnly(enablingGPSObjects);
        Authentification.EnableGPSManualy(_ => RedrawGPSStatus());
    }

    public void ShowLeaderboards() => Authentification.ShowLeaderboard();

    public void OpenFirstSocialGroup() => App.OpenWebPage(ServiceSettings.Current.firstSocialGroup);

    public void OpenSecondSocialGroup() => App.OpenWebPage(ServiceSettings.Current.secondSocialGroup);

    public void OpenChatServer() => App.OpenWebPage(ServiceSettings.Current.chatServer);

    public void OpenVideoChannel() => App.OpenWebPage(ServiceSettings.Current.videoChannel);

    public void OpenSupportPage() => App.OpenWebPage(ServiceSettings.Current.supportPage);

    /// <summary>
    /// The record keeps a fixed word until the first backup, and then the time on the UTC calendar. The player reads the
    /// one in his own language and the other by his own clock.
    /// </summary>
    private static string LastBackup =>
        GameInfo.lastCloudSaveTime switch
        {
            GameInfo.NoCloudSaveYet or "" => LocalizationManager.Localize("Settings_NoBackupYet"),
            var stamp when GlobalTime.ParseStringToDate(stamp) is { } utc => GlobalTime.ParseDateToString(
                Clock.ToLocal(utc)
            ),
            var stamp => stamp,
        };

    private static string LastGoodSave =>
        SavesManager.LastGoodSave is { } time
            ? GlobalTime.ParseDateToString(time)
            : LocalizationManager.Localize("Settings_NoBackupYet");

    private void ShowOnly(SceneObject shown)
    {
        ReadOnlySpan<SceneObject> groups =
        [
            enabledGPSObjects,
            disabledGPSObjects,
            enablingGPSObjects,
            failingSaveObjects,
        ];
        foreach (var group in groups)
            group.SetActive(group == shown);
    }
}
