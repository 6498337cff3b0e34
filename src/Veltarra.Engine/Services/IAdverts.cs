namespace Veltarra.Engine.Services;

/// <summary>Videos that the player may watch for a reward.</summary>
public interface IAdverts
{
    event Action<VideoNotice>? VideoChanged;

    /// <summary>The service has been started and a video is loaded.</summary>
    bool HasVideo { get; }

    /// <summary>May be called again, when the player has signed in after all.</summary>
    void Start(AdvertSetup setup, Action<string> onError);

    bool MayShow(string placement);

    void ShowVideo(string placement);
}

public sealed record AdvertSetup(string AppKey, string? UserId, bool TestMode, bool FollowDeviceMute);

public enum VideoNotice
{
    Loaded,
    LoadFailed,
    Shown,
    ShowFailed,

    /// <summary>Watched to its end. Only this earns the reward.</summary>
    Finished,

    /// <summary>Gone from the screen, whether finished or not.</summary>
    Closed,
    Clicked,
    Expired,
}
