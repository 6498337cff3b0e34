using System.Formats.Nrbf;

namespace Veltarra.Game.Core;

/// <summary>
/// The cloud payload: one string in the [MS-NRBF] format. That format can describe any object, and the bytes come from
/// outside, so nothing but a string is ever built from them.
/// </summary>
public static class BinarySerializator
{
    private const int RootId = 1;
    private const int NoHeaders = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;

    /// <summary>The writer's whole buffer, so zero bytes may follow the message.</summary>
    public static byte[] Serialize(string data)
    {
        using var buffer = new MemoryStream();
        using var writer = new BinaryWriter(buffer);
        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        writer.Write(RootId);
        writer.Write(NoHeaders);
        writer.Write(MajorVersion);
        writer.Write(MinorVersion);
        writer.Write((byte)SerializationRecordType.BinaryObjectString);
        writer.Write(RootId);
        writer.Write(data);
        writer.Write((byte)SerializationRecordType.MessageEnd);
        return buffer.GetBuffer();
    }

    /// <summary>Anything but one string is logged and gives null.</summary>
    public static string? Deserialize(byte[]? bytes)
    {
        if (bytes is null or [])
        {
            Log.Warning("bytes is null or empty");
            return null;
        }

        try
        {
            var root = NrbfDecoder.Decode(new MemoryStream(bytes));
            if (root is PrimitiveTypeRecord<string> text)
                return text.Value;

            Log.Error($"The cloud payload cannot be read: it holds a {root.RecordType}, not a text.");
        }
        catch (Exception failure)
        {
            Log.Error($"The cloud payload cannot be read: {failure.Message}");
        }

        return null;
    }
}
