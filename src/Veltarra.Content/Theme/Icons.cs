using System.Runtime.CompilerServices;

namespace Veltarra.Content.Theme;

/// <summary>
/// Every icon, white and square, by our own name. They are chosen and baked in tools/IconBaker, our own signs first
/// and plain, then the pictures, which darken towards their foot.
/// </summary>
public static partial class Icons
{
    public static IReadOnlyDictionary<string, Sprite> All => Cuts;

    /// <summary>Shows nothing, where an image without a sprite would show a square.</summary>
    public static Sprite Blank => field ??= Dot.Tinted(Color.Clear);

    /// <summary>What a label's <c>&lt;sprite=n&gt;</c> stands for: the two kinds of damage, then the currencies.</summary>
    public static IReadOnlyList<Sprite> Inline =>
        field ??= [
            Combat.Tinted(Palette.Combat),
            Mining.Tinted(Palette.Mining),
            Money.Tinted(Palette.Money),
            Science.Tinted(Palette.Science),
            Energy.Tinted(Palette.Energy),
            Energen.Tinted(Palette.Energen),
        ];

    // Made on demand, because the other half of this class may be initialised first.
    private static Dictionary<string, Sprite> Cuts => field ??= [];

    private static Texture Atlas =>
        field ??= new PngTexture("Icons", AtlasWidth, AtlasHeight, ReadAtlas)
        {
            Shade = new CellShade(Cell, ShadeAtFoot, PlainIcons),
        };

    /// <summary>Its presence makes every icon be cut before <see cref="All"/> can be read.</summary>
    static Icons() { }

    /// <summary>An icon as data names it: "Ingot", or with a tint, "Ingot #E08A4C". Null if there is none such.</summary>
    public static Sprite? Find(string name) =>
        name.Split(' ') switch
        {
            [var plain] => All.GetValueOrDefault(plain),
            [var plain, var hex] when Color.TryParse(hex, out var tint) => All.GetValueOrDefault(plain)?.Tinted(tint),
            _ => null,
        };

    private static Sprite Cut(int x, int y, [CallerMemberName] string name = "") =>
        Cuts[name] = new Sprite(name, Atlas, new Rect(x, y, Side, Side));

    private static byte[] ReadAtlas()
    {
        using var stream = typeof(Icons).Assembly.GetManifestResourceStream("Art/Icons/Atlas.png")!;
        var png = new byte[stream.Length];
        stream.ReadExactly(png);
        return png;
    }
}
