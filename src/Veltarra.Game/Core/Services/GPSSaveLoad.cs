/*
 * Loads and saves the game's text in one cloud slot, each in two steps: OpenSavedGame opens the
 * slot, and the answer starts the read or the write. Between the steps the text and the callbacks
 * wait in static fields, separate for loading and saving, so a load and a save do not overwrite
 * each other's. An answer ends either in the success callback or in Fail. SavesManager depends on
 * that: a failed load sends it to the local file, and a failed save is settled as not stored in
 * the cloud.
 */
namespace Veltarra.Game.Core;

/// <summary>The one cloud saved game. A new request takes the place of one of its kind that is still under way.</summary>
public static class GPSSaveLoad
{
    public const string DEFAULT_SAVE_NAME = Authentification.DEFAULT_SAVE_NAME;

    private static string? currentJson;
    private static Action<string>? OnLoadSucceed;
    private static Action? OnLoadFailed;
    private static Action? OnSaveComplite;
    private static Action? OnSaveFailed;

    public static void Load(Action<string> onSucceed, Action onFailed)
    {
        (OnLoadSucceed, OnLoadFailed) = (onSucceed, onFailed);
        OpenSavedGame(OnLoadResponce);
    }

    public static void Save(string json, Action? onComplete, Action? onFailed = null)
    {
        (currentJson, OnSaveComplite, OnSaveFailed) = (json, onComplete, onFailed);
        OpenSavedGame(OnSaveResponce);
    }

    /// <summary>Puts a payload that could not be read out of the next save's way.</summary>
    /// <returns>Where it was kept.</returns>
    internal static string? KeepUnreadable(byte[] payload) =>
        DataFolder.KeepUnreadable($"{DEFAULT_SAVE_NAME}.cloud", payload);

    private static void OpenSavedGame(Action<CloudStatus> callback) =>
        Platform.GameServices.OpenSlot(DEFAULT_SAVE_NAME, callback);

    private static void OnLoadResponce(CloudStatus status)
    {
        if (status == CloudStatus.Success)
            Platform.GameServices.ReadSlot(DEFAULT_SAVE_NAME, LoadCallback);
        else
            Fail($"Error OnLoadResponce, status: {status}", OnLoadFailed);
    }

    private static void LoadCallback(CloudStatus status, byte[] bytes)
    {
        if (status != CloudStatus.Success)
        {
            Fail($"Error LoadCallback, status: {status}", OnLoadFailed);
            return;
        }

        var json = BinarySerializator.Deserialize(bytes);
        if (string.IsNullOrEmpty(json))
        {
            // An empty slot has nothing worth keeping and only counts as a failed load. Other
            // bytes must be noted before Fail, because its callback leads to SavesManager.Begin,
            // which looks at the kept paths to decide whether to warn the player before entering
            // the game.
            if (bytes.Length > 0 && KeepUnreadable(bytes) is { } keptPath)
                SavesManager.Instance?.KeptAside(keptPath);
            Fail("Loaded json is null or empty", OnLoadFailed);
            return;
        }

        Log.Info("Game load succeed");
        // The text is still enciphered here. SavesManager deciphers it, and itself keeps aside one
        // that unpacks as a string but does not read as a game.
        OnLoadSucceed?.Invoke(json);
    }

    /// <summary>
    /// The text is taken from the field when the slot has opened, not when Save was called: if a
    /// second Save comes in between, its newer text is what gets written.
    /// </summary>
    private static void OnSaveResponce(CloudStatus status)
    {
        if (status == CloudStatus.Success)
            Platform.GameServices.WriteSlot(
                DEFAULT_SAVE_NAME,
                BinarySerializator.Serialize(currentJson!),
                SaveCallback
            );
        else
            Fail($"Error OnSaveResponce, status: {status}", OnSaveFailed);
    }

    private static void SaveCallback(CloudStatus status)
    {
        if (status != CloudStatus.Success)
        {
            Fail($"Error SaveCallback, status: {status}", OnSaveFailed);
            return;
        }

        Log.Info("Game save succeed");
        // Changes the running record only. The text just stored was made earlier, so it does not
        // carry this new time.
        SavesManager.UpdateLastCloudSaveTime();
        OnSaveComplite?.Invoke();
    }

    /// <summary>
    /// The callback may be null, as a save can be asked for without one; the failure is then only
    /// logged.
    /// </summary>
    private static void Fail(string message, Action? callback)
    {
        Log.Error(message);
        callback?.Invoke();
    }
}
