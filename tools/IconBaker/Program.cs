using IconBaker;

if (args is not [var iconSet, var content])
{
    Console.Error.WriteLine("Usage: IconBaker <icons.json of game-icons> <folder of Veltarra.Content>. See bake.sh.");
    return 1;
}

List<Drawing> drawings = [.. Drawing.OurOwn("Glyphs"), .. Drawing.Chosen("icons.txt", iconSet)];
if (drawings.CountBy(drawing => drawing.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
{
    Console.Error.WriteLine($"Two icons are called {twice}.");
    return 1;
}

var atlas = new Atlas(drawings);
File.WriteAllBytes(Path.Combine(content, "Art/Icons/Atlas.png"), atlas.ToPng());
File.WriteAllText(Path.Combine(content, "Theme/Icons.g.cs"), atlas.ToSource());
Console.WriteLine($"Baked {drawings.Count} icons.");
return 0;
