using System.Globalization;
using System.Text;

namespace Veltarra.Engine.Services;

/// <summary>Game services without a network: the profile, the slots and the scores are files of the data folder.</summary>
public sealed class LocalGameServices : IGameServices
{
    private const string ProfileFile = "profile/name.txt";
    private const string DefaultName = "Captain";

    private readonly Dictionary<string, long?> bestScores = [];

    public PlayerProfile? Player { get; private set; }

    /// <summary>The name that a new profile takes, asked for when the first sign-in makes it, in the player's language.</summary>
    public Func<string>? FirstName { get; init; }

    public static string SlotFile(string slot) => $"profile/{slot}.slot";

    public void SignIn(bool interactive, Action<SignInResult> answer) =>
        Runtime.Current.AnswerLater(() =>
        {
            // It is not flushed to the disk, which would hold up the first start, so a power cut may leave it empty or
            // zeroed; then it is made again. One that cannot be read is left alone, and the sign-in fails.
            if (!DataFolder.Exists(ProfileFile) || ReadText(ProfileFile) is "")
            {
                var name = FirstName?.Invoke() is { Length: > 0 } given ? given : DefaultName;
                DataFolder.TryWrite(ProfileFile, Encoding.UTF8.GetBytes(name), flushToDisk: false);
            }

            Player = ReadText(ProfileFile) is { Length: > 0 } stored ? new PlayerProfile("local", stored) : null;
            answer(Player is null ? SignInResult.InternalError : SignInResult.Success);
        });

    public void OpenSlot(string slot, Action<CloudStatus> answer) =>
        Runtime.Current.AnswerLater(() =>
            answer(Player is null ? CloudStatus.AuthenticationError : CloudStatus.Success)
        );

    public void ReadSlot(string slot, Action<CloudStatus, byte[]> answer) =>
        Runtime.Current.AnswerLater(() =>
        {
            var file = SlotFile(slot);
            var bytes = DataFolder.Exists(file) ? DataFolder.TryRead(file) : [];
            if (bytes is null)
                DataFolder.KeepUnreadable(file);
            answer(StatusOf(bytes is not null), bytes ?? []);
        });

    public void WriteSlot(string slot, byte[] bytes, Action<CloudStatus> answer) =>
        Runtime.Current.AnswerLater(() =>
            answer(bytes is [] ? CloudStatus.BadInput : StatusOf(DataFolder.TryWrite(SlotFile(slot), bytes)))
        );

    public void ReportScore(string board, long score)
    {
        if (score <= BestScore(board))
            return;

        bestScores[board] = score;
        WriteText(ScoreFile(board), score.ToString(CultureInfo.InvariantCulture));
    }

    public void ShowLeaderboard(string board)
    {
        if (Player is not null && Runtime.Current.ServiceScreens.Leaderboard is { } screen)
            Stage.Add(screen(Player.DisplayName, BestScore(board)));
    }

    private static CloudStatus StatusOf(bool succeeded) => succeeded ? CloudStatus.Success : CloudStatus.InternalError;

    private static string ScoreFile(string board) => $"profile/{board}.score";

    /// <summary>Without the blank and the zero bytes around it, which a power cut may leave in a file not flushed.</summary>
    private static string? ReadText(string file) =>
        DataFolder.Exists(file) && DataFolder.TryRead(file) is { } bytes
            ? Encoding.UTF8.GetString(bytes).Trim().Trim('\0').Trim()
            : null;

    private static void WriteText(string file, string text) => DataFolder.TryWrite(file, Encoding.UTF8.GetBytes(text));

    private long? BestScore(string board) =>
        bestScores.TryGetValue(board, out var known) ? known
        : long.TryParse(ReadText(ScoreFile(board)), CultureInfo.InvariantCulture, out var stored)
            ? bestScores[board] = stored
        : null;
}
