/*
 * Holds one video at a time, which goes from loaded to showing and, once ended, is replaced by
 * another. ShowVideo puts up a screen whose playback calls OnEnded, and that announces the outcome
 * and loads again. Notices go through AnswerLater, so listeners hear them only after the call that
 * caused them.
 */
namespace Veltarra.Engine.Services;

/// <summary>Adverts without a network: the video is a short screen of the game's own.</summary>
public sealed class LocalAdverts : IAdverts
{
    private bool showing;

    public event Action<VideoNotice>? VideoChanged;

    public bool HasVideo { get; private set; }

    public void Start(AdvertSetup setup, Action<string> onError) => LoadNext();

    public bool MayShow(string placement) => !showing;

    public void ShowVideo(string placement)
    {
        if (!HasVideo)
        {
            Announce(VideoNotice.ShowFailed);
            return;
        }

        (HasVideo, showing) = (false, true);
        var playback = new VideoPlayback(OnEnded);
        var screen = Runtime.Current.ServiceScreens.Video(playback);
        screen.Add(playback);
        Stage.Add(screen).MakePersistent();
        Announce(VideoNotice.Shown);
    }

    private void OnEnded(bool finished)
    {
        showing = false;
        if (finished)
            Announce(VideoNotice.Finished);
        Announce(VideoNotice.Closed);
        LoadNext();
    }

    private void LoadNext() =>
        Runtime.Current.AnswerLater(() =>
        {
            // Checked when the answer runs, so that repeated calls to Start announce one Loaded,
            // and none during a video.
            if (HasVideo || showing)
                return;

            HasVideo = true;
            VideoChanged?.Invoke(VideoNotice.Loaded);
        });

    private void Announce(VideoNotice notice) => Runtime.Current.AnswerLater(() => VideoChanged?.Invoke(notice));
}
