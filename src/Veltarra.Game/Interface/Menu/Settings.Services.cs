namespace Veltarra.Game.Interface;

public sealed partial class Settings
{
    public required SceneObject enabledGPSObjects;
    public required SceneObject disabledGPSObjects;
    public required SceneObject enablingGPSObjects;
    public required Label enabledGPSText;
    public required Label disabledGPSText;
    public required ButtonWhithImage leadersButton;

    public void RedrawGPSStatus()
    {
        var signedIn = Authentification.IsAuthenticated;
        leadersButton.SetInteractable(signedIn);
        ShowOnly(signedIn ? enabledGPSObjects : disabledGPSObjects);
        if (signedIn)
            RedrawGPSEnabledText();
        else
            disabledGPSText.Text = LocalizationManager.Localize("GPSDisabled", Authentification.GpsDisabledReson);
    }

    public void RedrawGPSEnabledText() =>
        enabledGPSText.Text = LocalizationManager.Localize("GPSEnabled", Authentification.UserName, LastBackup);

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

    private void ShowOnly(SceneObject shown)
    {
        foreach (var group in (ReadOnlySpan<SceneObject>)[enabledGPSObjects, disabledGPSObjects, enablingGPSObjects])
            group.SetActive(group == shown);
    }
}
