namespace Veltarra.Engine.Services;

/// <summary>The player's account: sign-in, saved games in the cloud, and leaderboards.</summary>
public interface IGameServices
{
    /// <summary>Null until a sign-in has succeeded.</summary>
    PlayerProfile? Player { get; }

    /// <param name="interactive">Whether the service may ask the player.</param>
    void SignIn(bool interactive, Action<SignInResult> answer);

    /// <summary>Readies a slot for reading or writing. Of rival copies, the one played longest is kept.</summary>
    void OpenSlot(string slot, Action<CloudStatus> answer);

    /// <summary>A slot that was never written holds no bytes.</summary>
    void ReadSlot(string slot, Action<CloudStatus, byte[]> answer);

    void WriteSlot(string slot, byte[] bytes, Action<CloudStatus> answer);

    /// <summary>The board keeps the player's best.</summary>
    void ReportScore(string board, long score);

    void ShowLeaderboard(string board);
}

public sealed record PlayerProfile(string Id, string DisplayName);

public enum SignInResult
{
    Success = 0,
    InternalError = 1,
    Canceled = 2,
}

public enum CloudStatus
{
    Success = 1,
    Timeout = -1,
    InternalError = -2,
    AuthenticationError = -3,
    BadInput = -4,
}
