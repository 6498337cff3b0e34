namespace Veltarra.Game.Core;

public static class LocalizeInitializer
{
    /// <summary>Reads the sheets and speaks the device's language until the save names another.</summary>
    public static void Initialize()
    {
        LocalizationManager.Read();
        LocalizationManager.Language = App.SystemLanguage switch
        {
            "fr" => Languages.French,
            "de" => Languages.German,
            "ja" => Languages.Japanese,
            "ru" => Languages.Russian,
            "es" => Languages.Spanish,
            _ => Languages.English,
        };
    }
}
