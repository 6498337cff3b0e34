using System.Globalization;

namespace Veltarra.Game.Core;

/// <summary>The game's calendar: UTC, stored in whole seconds.</summary>
public static class GlobalTime
{
    private const string StoredForm = "dd.MM.yyyy HH:mm:ss";
    private const string OlderForm = "M/d/yyyy h:mm:ss tt";

    public static DateTime GetDateNow => Clock.UtcNow;

    public static string GetDateNowString => ParseDateToString(GetDateNow);

    public static string ParseDateToString(DateTime date) => date.ToString(StoredForm, CultureInfo.InvariantCulture);

    /// <summary>A text in neither stored form is logged and read as the device writes dates; null if that fails too.</summary>
    public static DateTime? ParseStringToDate(string text)
    {
        if (DateTime.TryParseExact(text, [StoredForm, OlderForm], CultureInfo.InvariantCulture, default, out var date))
            return date;

        Log.Error($"\"{text}\" is not a date of the form {StoredForm}.");
        return DateTime.TryParse(text, CultureInfo.CurrentCulture, out date) ? date : null;
    }

    public static float GetTimeSpanInSeconds(DateTime from, DateTime to) => (float)(to - from).TotalSeconds;
}
