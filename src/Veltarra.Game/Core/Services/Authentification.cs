/*
 * Signs the player in to the platform's game services, and reports scores and shows the
 * leaderboard there. The public sign-in methods all lead to SignIn and differ only in whether it
 * may be interactive. SignIn keeps the caller's callback in a single field, so a new attempt
 * replaces the callback of one still waiting. IsAuthenticated and UserID ask the platform at each
 * read, while UserName is a copy taken at the last answer.
 */
namespace Veltarra.Game.Core;

/// <summary>Sign-in to the game services, and the leaderboard.</summary>
public static class Authentification
{
    public const string DEFAULT_USER_NAME = "No name";
    public const string DEFAULT_SAVE_NAME = "savedGame";
    public const string leaderBoardRichest = GPS.leaderboard_the_richest_player;

    private static Action<SignInResult>? OnAuthenticateCallback;
    private static string? gpsDisabledReson;
    private static string? userName;

    public static bool IsAuthenticated => Platform.GameServices.Player is not null;
    public static string UserID => Platform.GameServices.Player?.Id ?? "";
    public static string UserName => userName ?? "";

    /// <summary>The name of the last failed sign-in's result.</summary>
    public static string GpsDisabledReson => gpsDisabledReson ?? "";

    public static void Initialize(Action<SignInResult> callback) => SignIn(callback, interactive: false);

    public static void TryManuallyAuthenticateAtStart(Action<SignInResult> callback) =>
        SignIn(callback, interactive: true);

    public static void EnableGPSManualy(Action<SignInResult> callback) => SignIn(callback, interactive: true);

    public static void RestoreToLeaderboard(int value, string leaderBoardId)
    {
        // Without a signed-in player the score is dropped silently, not queued.
        if (IsAuthenticated)
            Platform.GameServices.ReportScore(leaderBoardId, value);
    }

    public static void ShowLeaderboard() => Platform.GameServices.ShowLeaderboard(leaderBoardRichest);

    private static void SignIn(Action<SignInResult> callback, bool interactive)
    {
        OnAuthenticateCallback = callback;
        Platform.GameServices.SignIn(interactive, GPSAuthenticateCallback);
    }

    private static void GPSAuthenticateCallback(SignInResult status)
    {
        // Success leaves the field alone, so the reason of an earlier failure can still be read
        // afterwards.
        if (status != SignInResult.Success)
            gpsDisabledReson = status.ToString();
        // Set before the callback runs, so the callback can already read it. After a failure
        // without a player it becomes "No name"; before any answer UserName is empty.
        userName = Platform.GameServices.Player?.DisplayName ?? DEFAULT_USER_NAME;
        OnAuthenticateCallback?.Invoke(status);
    }
}
