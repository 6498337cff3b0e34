using System.Security.Cryptography;
using System.Text;
using System.Xml;

namespace Veltarra.Game.Core;

/// <summary>The local save file. Nothing here throws: a failure is logged and leaves the file as it was.</summary>
public static class SaveLoad
{
    public const string FILE_NAME = "savedGame.json";

    /// <summary>Just before each save: the moment for scene objects to copy their state into the record.</summary>
    public static event Action? OnPreSave;

    private static string savePassPhrase => ServiceSettings.Current.savePassPhrase;

    public static string GetPath(string fileName) => DataFolder.PathOf(fileName);

    /// <returns>Whether the file was replaced, and the text for the cloud copy, which is there even if it was not.</returns>
    public static (bool Written, string? Text) Save(GameInfo gameInfo, bool cipher) =>
        Write(gameInfo, cipher) is { } text ? (WriteFile(text), text) : (false, null);

    /// <summary>The first half of a save: tells the listeners, and makes the text. Null if it could not be made.</summary>
    public static string? Write(GameInfo gameInfo, bool cipher)
    {
        // One failing listener must not cost the player the whole save.
        foreach (var listener in Delegate.EnumerateInvocationList(OnPreSave))
            Log.Guard(listener);

        return ToText(gameInfo, indented: true, cipher);
    }

    /// <summary>The second half: replaces the file with the text, whole or not at all.</summary>
    public static bool WriteFile(string text) => DataFolder.TryWrite(FILE_NAME, Encoding.UTF8.GetBytes(text));

    /// <summary>Null without a readable file. An unreadable one is kept under another name, out of the next save's way.</summary>
    /// <param name="keptAside">Told where the unreadable file was kept.</param>
    public static GameInfo? Load(bool cipher, Action<string>? keptAside = null)
    {
        if (!DataFolder.Exists(FILE_NAME))
            return null;

        var gameInfo = ReadFile() is { } text ? FromText(text, cipher) : null;
        if (gameInfo is null && DataFolder.KeepUnreadable(FILE_NAME) is { } keptPath)
            keptAside?.Invoke(keptPath);
        return gameInfo;
    }

    public static string? ToText(GameInfo gameInfo, bool indented, bool cipher)
    {
        var json = RecordJson.Write(gameInfo, indented);
        try
        {
            return cipher ? SaveCipher.Encrypt(json, savePassPhrase) : json;
        }
        catch (Exception failure) when (failure is CryptographicException or ArgumentException)
        {
            Log.Error($"Error while encrypting: Read ERRORS-file.\n{failure.Message}");
            return null;
        }
    }

    public static GameInfo? FromText(string text, bool cipher)
    {
        try
        {
            var json = cipher ? Decrypt(text) : text;
            if (json == "")
                Log.Error("Error read json: json.Length == 0");
            else if (RecordJson.Read<GameInfo>(json) is var gameInfo && !HoldsNothing(gameInfo))
                return gameInfo;
            else
                Log.Error("The save holds no game: every field is as a blank record has it.");
        }
        catch (Exception failure)
        {
            LogUnreadable(failure);
        }

        return null;
    }

    public static string ConvertDataToJson<T>(T data)
        where T : notnull => RecordJson.Write(data, indented: false);

    /// <summary>An empty text gives none.</summary>
    public static T? ConvertJsonToData<T>(string? json)
        where T : class => string.IsNullOrEmpty(json) ? null : RecordJson.Read<T>(json);

    /// <summary>
    /// A text such as <c>null</c> or <c>{}</c> reads as a record with no money, no station and no ship, which no game
    /// ever saves: the file was cut short or emptied by something else, and is no game to play on.
    /// </summary>
    private static bool HoldsNothing(GameInfo gameInfo) =>
        RecordJson.Write(gameInfo) == RecordJson.Write(new GameInfo());

    /// <summary>An editor may have put a byte-order mark before the text.</summary>
    private static string? ReadFile() =>
        DataFolder.TryRead(FILE_NAME, LogUnreadable) is { } bytes
            ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF')
            : null;

    private static void LogUnreadable(Exception failure)
    {
        Log.Error("Ошибка чтения сохранения:");
        Log.Error($"The save cannot be read: {failure.Message}");
    }

    private static string Decrypt(string text)
    {
        try
        {
            return SaveCipher.Decrypt(text, savePassPhrase);
        }
        catch (Exception failure) when (failure is CryptographicException or FormatException or XmlException)
        {
            Log.Error($"Error while decrypting: Read ERRORS-file.\n{failure.Message}");
            return "";
        }
    }
}
