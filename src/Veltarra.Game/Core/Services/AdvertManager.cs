/*
 * Starts the platform's advert service, shows rewarded videos and passes analytics events on.
 * SavesManager calls Initialise after a sign-in answer, whether it succeeded or not. From then on
 * OnVideoChanged turns the platform's notices into the OnVideoLoaded event or a call to the
 * listener that ShowRewardedVideo stored. One listener is held at a time, so a later request
 * replaces an earlier one.
 */
namespace Veltarra.Game.Core;

/// <summary>Rewarded videos and analytics.</summary>
public sealed class AdvertManager : SceneSingleton<AdvertManager>
{
    public string appKey = "";
    public bool testMode;
    public bool muteVideosIfDeviceMuted = true;
    public string commonPlacement = "VT_RVideo_Common";

    private Action? OnRewardedFinish;
    private bool listening;

    public static event Action? OnVideoLoaded;

    /// <summary>Runs after every answer to a sign-in, so possibly more than once.</summary>
    public static void Initialise(string UserID) => Current.StartService(UserID);

    public static bool CheckAvailableRewardedVideo() =>
        Instance is { } adverts && Platform.Adverts.HasVideo && Platform.Adverts.MayShow(adverts.commonPlacement);

    /// <param name="listener">Called only if the video is watched to its end.</param>
    public static void ShowRewardedVideo(Action listener)
    {
        var placement = Current.commonPlacement;
        // Stored before the video starts, because the Finished notice reaches the listener only
        // through this field.
        Current.OnRewardedFinish = listener;

        // Read once, so that the log line reports the same values that decided the refusal.
        var (loaded, allowed) = (Platform.Adverts.HasVideo, Platform.Adverts.MayShow(placement));
        if (loaded && allowed)
            Platform.Adverts.ShowVideo(placement);
        else
            Log.Error($"Rewarded video cannot be showed! IsLoaded: {loaded}, CanShow: {allowed}");
    }

    public static void LogEvent(string eventKey, Dictionary<string, object>? parameters = null) =>
        Platform.Analytics.Record(eventKey, parameters);

    protected override void OnAwake() => Current.SceneObject.MakePersistent();

    private void StartService(string userId)
    {
        if (appKey == "")
        {
            Log.Error("The advert service's application key is empty.");
            return;
        }

        // StartService can run again after another sign-in; a second subscription would call the
        // listener twice for one finished video.
        if (!listening)
            Platform.Adverts.VideoChanged += OnVideoChanged;
        listening = true;

        // UserID is empty while nobody is signed in, and the service is then given null instead of
        // an empty id.
        var setup = new AdvertSetup(appKey, userId == "" ? null : userId, testMode, muteVideosIfDeviceMuted);
        Platform.Adverts.Start(setup, Log.Error);
    }

    private void OnVideoChanged(VideoNotice notice)
    {
        Log.Info($"RewardedVideo {notice.ToString().ToLowerInvariant()}");
        if (notice == VideoNotice.Loaded)
            OnVideoLoaded?.Invoke();
        else if (notice == VideoNotice.Finished)
            OnRewardedFinish?.Invoke();
    }
}
