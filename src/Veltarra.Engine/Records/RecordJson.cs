using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Veltarra.Engine.Records;

/// <summary>Plain records as JSON, by field name. Nothing that is read is null, and no text says what type it is.</summary>
public static class RecordJson
{
    public static string Write(object record, bool indented = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions
        {
            Indented = indented,
            IndentSize = 4,
            NewLine = "\n",
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        using (var json = new Utf8JsonWriter(buffer, options))
            RecordWriter.Write(json, record, record.GetType());
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <exception cref="JsonException">The text is not JSON, or a value does not fit its field.</exception>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(string text, Type type)
    {
        var record = RecordShape.Blank(type);
        Overwrite(text, record);
        return record;
    }

    /// <summary>Null for an empty or a damaged text. For state that can as well start afresh.</summary>
    public static T? ReadOrNull<T>(string text)
        where T : class
    {
        try
        {
            return text == "" ? null : Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Sets the fields that the text names, and keeps the others.</summary>
    /// <inheritdoc cref="Read{T}"/>
    public static void Overwrite(string text, object record)
    {
        using var json = JsonDocument.Parse(text);
        RecordReader.Fill(record, record.GetType(), json.RootElement);
    }

    /// <summary>A deep copy of all that would be saved.</summary>
    public static T Copy<T>(T record)
        where T : notnull => (T)Read(Write(record), record.GetType());
}
