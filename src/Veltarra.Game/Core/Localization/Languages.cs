namespace Veltarra.Game.Core;

/// <summary>The language codes, as the sheets' headers and the save write them.</summary>
public static class Languages
{
    public const string English = "En_en";
    public const string Russian = "Ru_ru";
    public const string Japanese = "Ja_ja";
    public const string German = "De_de";
    public const string Spanish = "Es_es";
    public const string French = "Fr_fr";

    public static IReadOnlyList<string> All => [English, Russian, Japanese, German, Spanish, French];
}
