/*
 * Bakes the drawings into one picture and the source that goes with it, both written below the
 * content folder. Glyphs and icons.txt are found relative to the working directory. Exit code 0
 * means success, 1 a refusal.
 */
using IconBaker;

if (args is not [var iconSet, var content])
{
    Console.Error.WriteLine("Usage: IconBaker <icons.json of game-icons> <folder of Veltarra.Content>. See bake.sh.");
    return 1;
}

try
{
    List<Drawing> drawings = [.. Drawing.OurOwn("Glyphs"), .. Drawing.Chosen("icons.txt", iconSet)];
    // Without a repeated name this yields a default pair, whose key is null.
    if (drawings.CountBy(drawing => drawing.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
    {
        Console.Error.WriteLine($"Two icons are called {twice}.");
        return 1;
    }

    var atlas = new Atlas(drawings);
    // Both results are made before either is written, so a bad drawing leaves the old pair in
    // place.
    var (picture, source) = (atlas.ToPng(), atlas.ToSource());
    File.WriteAllBytes(Path.Combine(content, "Art/Icons/Atlas.png"), picture);
    File.WriteAllText(Path.Combine(content, "Theme/Icons.g.cs"), source);
    Console.WriteLine($"Baked {drawings.Count} icons.");
    return 0;
}
catch (InvalidDataException fault)
{
    // A fault of the list or of a drawing, which says where it is. Nothing has been written.
    Console.Error.WriteLine(fault.Message);
    return 1;
}
