/*
 * Turns a value into JSON by recursion: Write picks the form from the value's runtime type, and
 * WriteList and WriteRecord call it again for each item or saved field. The declared type travels
 * along, since it decides what replaces a null and which fields a record has. Flushing the writer
 * is left to the caller.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Veltarra.Engine.Records;

internal static class RecordWriter
{
    public static void Write(Utf8JsonWriter json, object? value, Type type)
    {
        switch (value ?? RecordShape.Blank(type))
        {
            case string text:
                json.WriteStringValue(text);
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case float number when float.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case float or double:
                // JSON has no number for these, and the save must not fail.
                json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
            // Must stay below the text, flag and fraction cases, whose types are IConvertible too.
            // An enum also lands here and is saved by number, so renumbering its members changes
            // what existing saves mean.
            case IConvertible whole:
                json.WriteNumberValue(whole.ToInt64(CultureInfo.InvariantCulture));
                break;
            case IList items:
                WriteList(json, items, RecordShape.ElementOf(type)!);
                break;
            case var record:
                WriteRecord(json, record, type);
                break;
        }
    }

    private static void WriteList(Utf8JsonWriter json, IList items, Type element)
    {
        json.WriteStartArray();
        foreach (var item in items)
            Write(json, item, element);
        json.WriteEndArray();
    }

    /// <summary>
    /// Takes the fields from the declared type, so those that only a subclass adds are left out.
    /// </summary>
    private static void WriteRecord(Utf8JsonWriter json, object record, Type type)
    {
        json.WriteStartObject();
        foreach (var field in RecordShape.Of(type).SavedFields)
        {
            json.WritePropertyName(RecordShape.NameOf(field));
            Write(json, field.GetValue(record), field.FieldType);
        }

        json.WriteEndObject();
    }
}
