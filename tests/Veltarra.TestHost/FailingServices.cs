/*
 * Stands between the game and the host's game services, adverts and photo album, and lets a test
 * make single requests fail. ServiceFaults.Afflict puts one instance in all three places of the
 * host. The faults are read at each request and not copied, so a change takes effect from the next
 * one. FailOr makes the usual choice between answering with the fault and leaving the request to
 * the real service.
 */
namespace Veltarra.TestHost;

/// <summary>Passes every request on to the real services, except where a fault is set.</summary>
internal sealed class FailingServices(ServiceFaults faults, Host real) : IGameServices, IAdverts, IPhotoAlbum
{
    public event Action<VideoNotice>? VideoChanged
    {
        add => real.Adverts.VideoChanged += value;
        remove => real.Adverts.VideoChanged -= value;
    }

    public PlayerProfile? Player => real.GameServices.Player;
    public bool HasVideo => !faults.NoVideos && real.Adverts.HasVideo;

    public void SignIn(bool interactive, Action<SignInResult> answer) =>
        FailOr(faults.SignIn, answer, () => real.GameServices.SignIn(interactive, answer));

    public void OpenSlot(string slot, Action<CloudStatus> answer) =>
        FailOr(faults.CloudOpen, answer, () => real.GameServices.OpenSlot(slot, answer));

    public void ReadSlot(string slot, Action<CloudStatus, byte[]> answer) =>
        FailOr(faults.CloudRead, status => answer(status, []), () => real.GameServices.ReadSlot(slot, answer));

    public void WriteSlot(string slot, byte[] bytes, Action<CloudStatus> answer)
    {
        // Comes before the check of CloudWrite: while the cloud hangs, nothing is written and no
        // answer is given, even if a status is set.
        if (!faults.CloudHangs)
            FailOr(faults.CloudWrite, answer, () => real.GameServices.WriteSlot(slot, bytes, answer));
    }

    public void ReportScore(string board, long score) => real.GameServices.ReportScore(board, score);

    public void ShowLeaderboard(string board) => real.GameServices.ShowLeaderboard(board);

    public void Start(AdvertSetup setup, Action<string> onError)
    {
        if (faults.AdvertStart is { } error)
            Runtime.Current.AnswerLater(() => onError(error));
        else
            real.Adverts.Start(setup, onError);
    }

    public bool MayShow(string placement) => real.Adverts.MayShow(placement);

    public void ShowVideo(string placement) => real.Adverts.ShowVideo(placement);

    /// <summary>
    /// The real album is asked in any case; the fault can only turn a yes into a no.
    /// </summary>
    public void AskPermission(Action<bool> answer) =>
        real.PhotoAlbum.AskPermission(granted => answer(granted && !faults.AlbumRefused));

    public bool Save(string album, string fileName, byte[] picture) =>
        !faults.AlbumFull && real.PhotoAlbum.Save(album, fileName, picture);

    private static void FailOr<T>(T? fault, Action<T> answer, Action request)
        where T : struct
    {
        // With a fault set, the real service is not reached, and the answer goes through
        // AnswerLater instead of being given inside the call.
        if (fault is { } status)
            Runtime.Current.AnswerLater(() => answer(status));
        else
            request();
    }
}
