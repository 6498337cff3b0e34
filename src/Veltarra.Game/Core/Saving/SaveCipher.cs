using System.Security.Cryptography;
using System.Text;
using System.Xml;

namespace Veltarra.Game.Core;

/// <summary>
/// The stored form of a save: JSON in an XML string document, enciphered, as Base64. It only keeps casual eyes off the
/// file. Existing saves fix every detail of it, the dated cipher included.
/// </summary>
public static class SaveCipher
{
    private const string RootElement = "string";

    public static string Encrypt(string json, string passPhrase)
    {
        using var document = new MemoryStream();
        using (var xml = XmlWriter.Create(document, new() { Encoding = new UTF8Encoding(false), NewLineChars = "\n" }))
            xml.WriteElementString(RootElement, json);

        using var cipher = CreateCipher(passPhrase);
        return Convert.ToBase64String(cipher.EncryptCbc(document.ToArray(), cipher.IV));
    }

    public static string Decrypt(string text, string passPhrase)
    {
        using var cipher = CreateCipher(passPhrase);
        using var xml = XmlReader.Create(
            new MemoryStream(cipher.DecryptCbc(Convert.FromBase64String(text), cipher.IV))
        );
        xml.MoveToContent();
        return xml.ReadElementContentAsString(RootElement, "");
    }

    private static TripleDES CreateCipher(string passPhrase)
    {
        var digest = MD5.HashData(Encoding.ASCII.GetBytes(passPhrase));
        var cipher = TripleDES.Create();

        // The third key repeats the first. Not every platform does that by itself for a 16-byte key.
        cipher.Key = [.. digest, .. digest[..8]];
        cipher.IV = digest[..8];
        return cipher;
    }
}
