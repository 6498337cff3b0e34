/*
 * Fills existing objects from parsed JSON by recursion. Fill walks a record's saved fields and
 * passes each to Read, which converts a scalar, builds a list or calls Fill again for a nested
 * record. Where the JSON is absent, null or NaN, the field's present value stays, or a blank of
 * its type replaces a null. JSON that does not fit ends in a JsonException, and the fields set
 * before it stay changed.
 */
using System.Globalization;
using System.Text.Json;

namespace Veltarra.Engine.Records;

internal static class RecordReader
{
    /// <param name="json">May be absent or null, which only replaces the record's nulls.</param>
    public static void Fill(object record, Type type, JsonElement json)
    {
        if (!IsAbsent(json) && json.ValueKind != JsonValueKind.Object)
            throw Misfit(json, type);

        foreach (var field in RecordShape.Of(type).SavedFields)
        {
            // The default element has the kind Undefined, which counts as absent, and
            // TryGetProperty would throw on it.
            JsonElement member = default;
            if (!IsAbsent(json))
                json.TryGetProperty(RecordShape.NameOf(field), out member);
            // Writing back matters even for a record filled in place, since GetValue returns only
            // a boxed copy of a struct.
            field.SetValue(record, Read(member, field.FieldType, field.GetValue(record)));
        }
    }

    private static object Read(JsonElement json, Type type, object? constructed)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string))
            return (IsAbsent(json) ? null : Usable(ReadScalar(json, type))) ?? constructed ?? RecordShape.Blank(type);
        if (RecordShape.ElementOf(type) is { } element)
            return IsAbsent(json) ? constructed ?? RecordShape.Blank(type) : ReadList(json, type, element);

        // An absent record still goes through Fill, so that nulls deeper down are replaced too.
        var record = constructed ?? RecordShape.Blank(type);
        Fill(record, type, json);
        return record;
    }

    /// <summary>
    /// The list is replaced, not merged, and a null item becomes a blank one.
    /// </summary>
    private static object ReadList(JsonElement json, Type type, Type element) =>
        json.ValueKind == JsonValueKind.Array
            ? RecordShape.MakeList(type, [.. json.EnumerateArray().Select(item => Read(item, element, null))])
            : throw Misfit(json, type);

    private static object ReadScalar(JsonElement json, Type type)
    {
        try
        {
            // Enums come first because their type code is that of the underlying integer.
            // Fractions go through text, so a quoted "1.5" is accepted too.
            return Type.GetTypeCode(type) switch
            {
                _ when type.IsEnum => Enum.ToObject(type, json.GetInt32()),
                TypeCode.String => json.GetString()!,
                TypeCode.Boolean => json.GetBoolean(),
                TypeCode.Single or TypeCode.Double => Convert.ChangeType(
                    json.ToString(),
                    type,
                    CultureInfo.InvariantCulture
                ),
                _ => Convert.ChangeType(json.GetInt64(), type, CultureInfo.InvariantCulture),
            };
        }
        catch (Exception fault) when (fault is FormatException or OverflowException or InvalidOperationException)
        {
            // A wrong kind, a fraction for an integer or 300 for a byte all end here, as the one
            // exception type that ReadOrNull catches.
            throw Misfit(json, type);
        }
    }

    /// <summary>A NaN spreads to all that is reckoned with it, and would be saved again, so it counts as absent.</summary>
    private static object? Usable(object scalar) => scalar is float.NaN or double.NaN ? null : scalar;

    private static bool IsAbsent(JsonElement json) => json.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null;

    private static JsonException Misfit(JsonElement json, Type type) =>
        new($"A JSON value of kind {json.ValueKind} does not fit a field of type {type.Name}.");
}
