namespace Veltarra.Game.Core;

/// <summary>Turns a key into the text of the current language, or failing that the English text, or the key itself.</summary>
public static class LocalizationManager
{
    public const string SheetsFolder = "Localization";

    private static string? _language;

    public static event Action? LocalizationChanged;

    /// <summary>The texts by language code, then by key.</summary>
    public static Dictionary<string, Dictionary<string, string>> Dictionary => field ??= [];

    /// <summary>Any code is accepted; one without a table becomes English at the next look-up.</summary>
    public static string Language
    {
        get => _language ?? Languages.English;
        set
        {
            _language = value;
            LocalizationChanged?.Invoke();
        }
    }

    public static void AutoLanguage() => Language = Languages.English;

    /// <summary>Reads every sheet of the folder, unless that has been done.</summary>
    public static void Read(string path = SheetsFolder)
    {
        if (Dictionary.Count > 0)
            return;

        foreach (var sheet in AssetStore.Texts(path))
            Add(sheet.ReadAs(LocalizationSheet.Parse));
        AutoLanguage();
    }

    public static string Localize(string? localizationKey)
    {
        var key = localizationKey ?? "";
        Read();
        if (!Dictionary.ContainsKey(Language))
            AutoLanguage();

        var text = Find(Language, key);
        if (!string.IsNullOrEmpty(text))
            return text;

        if (text is not null)
            Log.Warning($"Локализация по ключу {key}, для языка {Language}, пуста");
        else
            Log.Error(key == "" ? "Пустой ключ локализации" : $"В таблице локазизаций нет ключа {key}");
        return Find(Languages.English, key) ?? key;
    }

    /// <summary>Fills the text's numbered places. A text that does not fit the arguments is shown as it is.</summary>
    public static string Localize(string? localizationKey, params object?[] args)
    {
        var text = Localize(localizationKey);
        try
        {
            return string.Format(text, args);
        }
        catch (FormatException failure)
        {
            Log.Error($"The text {localizationKey} in {Language} cannot be filled in: {failure.Message}");
            return text;
        }
    }

    private static string? Find(string language, string key) =>
        Dictionary.GetValueOrDefault(language)?.GetValueOrDefault(key);

    private static void Add(LocalizationSheet sheet)
    {
        foreach (var (column, language) in sheet.Languages.Index())
        {
            Dictionary.TryAdd(language, []);
            var table = Dictionary[language];
            foreach (var (key, texts) in sheet.Rows)
            {
                if (table.ContainsKey(key))
                    Log.Error($"Same key: {key}");
                table[key] = texts[column];
            }
        }
    }
}
