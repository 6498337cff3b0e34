using Veltarra.Content.Data;
using Veltarra.Content.Models;
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>All of the map that never changes, drawn from the area's plan.</summary>
public static class MapChart
{
    /// <summary>The chart is shown this much smaller than the map's units, so that most of the belt is in view.</summary>
    private const float Zoom = 0.45f;

    private const int Sectors = 8;
    private const int RocksToADot = 3;

    public static Texture Nebula { get; } = PixelTexture.Shade("Map nebula", 96, 96, Cloud);

    public static UiRect Build(AreaPlan plan)
    {
        var size = plan.size * Map.UsualScale;
        var chart = UiRect.Create("Chart").Pin(Anchor.Center, size: size);
        chart.Placement.LocalScale = new Vector3(Zoom);
        return chart
            .Holding(Kit.Element("Nebula", new Image { Texture = Nebula }).Stretched())
            .Holding([.. GridLines(size)])
            .Holding([.. plan.regions.Select(region => Silhouette(plan, region, ColorOf(region).WithAlpha(0.22f)))])
            .Holding([.. plan.fields.Select(field => Silhouette(plan, field, OreOf(field).WithAlpha(0.5f)))])
            .Holding([.. plan.fields.SelectMany(Rocks)])
            .Holding([.. plan.roads.Select(road => RoadLine(plan.EndsOf(road)))])
            .Holding([.. plan.regions.Where(region => region.danger > 0).Select(RegionName)])
            .Holding([.. plan.fields.Select(FieldName)])
            .Holding([.. plan.traders.Select(trader => Trader(trader))])
            .Holding([
                .. plan.stations.Select(station =>
                    Port(station, StationModels.Get(station.key).Model.Icon, 84, Palette.Text)
                ),
            ])
            .Holding(Port(plan.Home, ModuleModels.Get(GameInfo.FoundationKey).Model.Icon, 64, Palette.Good));
    }

    /// <summary>Lays a piece on the chart, at its own size on screen.</summary>
    public static T Upright<T>(T piece, Vector2 worldXZ = default)
        where T : Component
    {
        piece.Whole.Placement.LocalScale = new Vector3(1 / Zoom);
        return At(piece, worldXZ);
    }

    private static T At<T>(T piece, Vector2 worldXZ)
        where T : Component =>
        piece.Pinned(Anchor.Center, worldXZ.X * Map.UsualScale, worldXZ.Y * Map.UsualScale).Floating();

    private static Color Cloud(Vector2 share)
    {
        var place = new Vector3(share * 3.2f, 0);
        var cloud = Color.Lerp(Color.Hex(0x12506E), Color.Hex(0x51246E), 0.5f + Noise.Swell(place, seed: 3));
        return Color.Lerp(Palette.Navy, cloud, 0.3f + 0.45f * Noise.Swell(place * 1.7f, seed: 8));
    }

    private static IEnumerable<Node> GridLines(Vector2 size)
    {
        var style = Surfaces.Solid(Palette.Line.WithAlpha(0.13f));
        for (var line = 1; line < Sectors; line++)
        {
            var offset = size * (line / (float)Sectors - 0.5f);
            yield return Kit.Shape(style).Sized(1.5f / Zoom, size.Y).Pinned(Anchor.Center, x: offset.X).Floating();
            yield return Kit.Shape(style).Sized(size.X, 1.5f / Zoom).Pinned(Anchor.Center, y: offset.Y).Floating();
        }
    }

    private static Color ColorOf(PlannedZone region) =>
        region.danger == 0 ? Palette.Good : Color.Lerp(Palette.Muted, Palette.Bad, region.danger / 3f);

    private static Color OreOf(PlannedField field) => AsteroidModels.Get(field.asteroids[0].Kind.AssetName).Ore;

    private static Image Silhouette(AreaPlan plan, PlannedZone zone, Color color)
    {
        var picture = plan.mission.zoneDatas.First(data => data.key == zone.key);
        return At(
            Kit.Element(zone.key, new Image { Sprite = picture.sprite, Color = color }).Sized(picture.imageSize),
            zone.at
        );
    }

    private static IEnumerable<Node> Rocks(PlannedField field) =>
        field
            .Rocks.Where((_, index) => index % RocksToADot == 0)
            .Select(rock =>
                (Node)At(
                    Kit.Icon(Icons.Hexagon, 5 + rock.size * 0.7f).Tinted(AsteroidModels.Get(rock.kind.AssetName).Ore),
                    rock.at
                )
            );

    private static Box RoadLine((Vector3 Start, Vector3 End) road)
    {
        var way = (road.End - road.Start).XZ * Map.UsualScale;
        var glow = Surfaces.Solid(Palette.Accent.WithAlpha(0.6f), Surfaces.Round) with
        {
            Glow = Palette.Accent.WithAlpha(0.25f),
            GlowSize = Space.Large,
        };
        var line = At(Kit.Shape(glow).Sized(way.Length(), 3 / Zoom), (road.Start + road.End).XZ / 2);
        line.Placement.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(way.Y, way.X) * Scalar.RadiansToDegrees);
        return line;
    }

    private static Label Name(PlannedPlace place, Color color) =>
        Kit.Text(place.NameKey).Small().OneLine().Centered().Shadowed().Tinted(color).Floating();

    private static Row Skulls(PlannedPlace place) =>
        Kit.Row([
                .. Enumerable.Range(0, place.danger).Select(_ => Kit.Icon(Icons.FactionSkull, 22).Tinted(Palette.Bad)),
            ])
            .Spaced(2)
            .Justified(Align.Center);

    private static Column RegionName(PlannedZone region) =>
        KeptInView.Kept(Upright(Kit.Column(Name(region, Palette.Muted), Skulls(region)).Spaced(0), region.at));

    /// <summary>
    /// The name stands above its field, so that the rocks stay in sight, and breaks into lines where it is much wider
    /// than the field, so that it stays off the fields beside it. Where the view's top edge would push it down onto
    /// its field, it stands below the field instead.
    /// </summary>
    private static Column FieldName(PlannedField field)
    {
        var (top, bottom) = (field.Outline.Max(corner => corner.Y), field.Outline.Min(corner => corner.Y));
        var width = (field.Outline.Max(corner => corner.X) - field.Outline.Min(corner => corner.X)) * Map.UsualScale;
        var label = Name(field, Color.Lerp(OreOf(field), Color.White, 0.5f));
        label.With(new KeptNarrow(width * Zoom + Space.Huge));
        var name = Upright(Kit.Column(Skulls(field), label).Spaced(0), field.at + new Vector2(0, top));
        name.Rect.Pivot = Anchor.Bottom;
        return KeptInView.Kept(name, under: (top - bottom) * Map.UsualScale);
    }

    /// <summary>Traders moor close to fields, whose names stand above them, so theirs stand at the right.</summary>
    private static Image Trader(PlannedPlace trader)
    {
        var name = Name(trader, Palette.Muted).Pinned(Anchor.Right, y: Space.Small);
        name.Rect.Pivot = Anchor.Left;
        KeptInView.Kept(name, mirrors: true);
        return Upright(Kit.Icon(PropModels.TraderBarge.Icon, 52), trader.at).Holding(name);
    }

    private static Image Port(PlannedPlace port, Sprite picture, float size, Color color) =>
        Upright(Kit.Icon(picture, size), port.at)
            .Holding(KeptInView.Kept(Name(port, color).Bold().Pinned(Anchor.Bottom, y: -Space.Large)));

    /// <summary>
    /// Lets a name wider than so many units break between its words, into lines no wider than that or than its longest
    /// word. It follows the language, which can change while the map stands.
    /// </summary>
    private sealed class KeptNarrow(float widest) : Component
    {
        private string? measured;

        protected override void OnLateFrame()
        {
            if (Get<Label>() is not { } label || label.PlainText == measured)
                return;

            measured = label.PlainText;
            var measurer = Runtime.Current.Host.TextMeasurer;
            var words = measured.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var longestWord = words.Length == 0 ? 0 : words.Max(word => measurer.Measure(word, label.Weight));
            label.Wraps = measurer.Measure(measured, label.Weight) * label.Size > widest;
            label.SceneObject.Rect.MaxWidth = label.Wraps
                ? MathF.Max(widest, longestWord * label.Size + 1)
                : float.PositiveInfinity;
        }
    }

    /// <summary>
    /// Keeps a place's name whole inside the map's view while any of it reaches in, wherever the chart is dragged, so
    /// that the edge of the view never cuts a name.
    /// </summary>
    /// <param name="mirrors">The name stands at the right of its picture, and goes to the left of it at the right edge.</param>
    /// <param name="under">
    /// The height, on the chart, of what the name stands on. Where the top edge would push the name down onto it, the
    /// name goes below it.
    /// </param>
    private sealed class KeptInView(bool mirrors, float under) : Component
    {
        private (UiRect Name, UiRect View, Vector2 Home)? placed;

        public static T Kept<T>(T name, bool mirrors = false, float under = 0)
            where T : Component
        {
            name.With(new KeptInView(mirrors, under));
            return name;
        }

        protected override void OnLateFrame()
        {
            if (placed is not var (name, view, home))
            {
                if (SceneObject.GetInParents<ScrollView>() is not { } scroll)
                    return;
                var rect = SceneObject.Rect;
                placed = (name, view, home) = (rect, scroll.Rect, rect.AnchoredPosition);
            }

            name.AnchoredPosition = home;
            var (seen, box) = (view.ScreenRect, name.ScreenRect);
            if (!box.Overlaps(seen) || name.Parent is not { } parent)
                return;

            var room = seen.Inset(Space.Small * Screen.Scale);
            var moved = box;
            if (mirrors && box.Max.X > room.Max.X)
            {
                var picture = parent.ScreenRect;
                moved = box with { X = picture.Min.X - (box.Min.X - picture.Max.X) - box.Width };
            }

            if (under > 0 && box.Max.Y > room.Max.Y)
            {
                var drop = parent.LocalToScreen(new Vector2(0, under)).Y - parent.LocalToScreen(Vector2.Zero).Y;
                if (box.Min.Y - drop - box.Height >= room.Min.Y)
                    moved = box with { Y = box.Min.Y - drop - box.Height };
            }

            var shift =
                Vector2.Max(room.Min - moved.Min, Vector2.Zero) + Vector2.Min(room.Max - moved.Max, Vector2.Zero);
            var to = moved.Center + shift;
            if (to != box.Center)
                name.AnchoredPosition = home + parent.ScreenToLocal(to) - parent.ScreenToLocal(box.Center);
        }
    }
}
