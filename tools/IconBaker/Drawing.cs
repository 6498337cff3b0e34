/*
 * Gathers the icons to bake from two sources: a folder of SVG files, and a list that names icons
 * of a JSON set. Both are read lazily, so a faulty list line throws only once the drawings are
 * enumerated.
 */
using System.Text.Json;

namespace IconBaker;

/// <summary>One white icon.</summary>
/// <param name="Shaded">Darkens towards its foot, which gives a picture body but would muddy a plain sign.</param>
internal sealed record Drawing(string Name, string Svg, bool Shaded)
{
    /// <summary>
    /// Ordinal order keeps the sequence the same whatever the file system or culture.
    /// </summary>
    public static IEnumerable<Drawing> OurOwn(string folder) =>
        Directory
            .GetFiles(folder, "*.svg")
            .Order(StringComparer.Ordinal)
            .Select(file => new Drawing(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file), Shaded: false));

    public static IEnumerable<Drawing> Chosen(string list, string iconSet)
    {
        using var json = JsonDocument.Parse(File.ReadAllBytes(iconSet));
        var icons = json.RootElement.GetProperty("icons");
        foreach (var line in File.ReadLines(list).Where(line => line is not ("" or ['#', ..])))
        {
            // Exactly one space must part the two names; a second one makes three parts and is
            // refused.
            if (line.Split(' ') is not [var name, var source] || !icons.TryGetProperty(source, out var icon))
                throw new InvalidDataException($"{list}: \"{line}\" must be our name and an icon of the set.");

            var body = icon.GetProperty("body").GetString()!.Replace("currentColor", "#fff");
            var svg = $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 512 512">{body}</svg>""";
            yield return new Drawing(name, svg, Shaded: true);
        }
    }
}
