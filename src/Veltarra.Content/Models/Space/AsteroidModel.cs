namespace Veltarra.Content.Models;

/// <summary>The look of one type of asteroid: several rocks of radius about 1, veined and studded with its ores.</summary>
public sealed class AsteroidModel
{
    public const int ShapeCount = 5;

    private readonly Lazy<Mesh>[] shapes;
    private readonly Paint stone;
    private readonly Paint[] ores;
    private readonly int cuts;
    private readonly float crystalLength;

    internal AsteroidModel(string key, uint stone, uint ore, uint secondOre, int cuts, float crystalLength)
    {
        Key = key;
        this.stone = Paint.Of(stone) with { Gloss = 0 };
        this.cuts = cuts;
        this.crystalLength = crystalLength;
        ores = [Paint.Lamp(ore), Paint.Lamp(secondOre)];
        shapes =
        [
            .. Enumerable.Range(0, ShapeCount).Select(i => new Lazy<Mesh>(() => Build((int)(stone % 997) + i * 101))),
        ];
    }

    public string Key { get; }
    public Color Stone => stone.Color;
    public Color Ore => ores[0].Color;

    /// <summary>Any number picks one of the shapes, which brings its own coarser level.</summary>
    public Mesh Shape(int number) => shapes[(uint)number % ShapeCount].Value;

    private Mesh Build(int seed)
    {
        Shape far = [Veined(seed, splits: 1), .. Enumerable.Range(0, 2).Select(i => Outcrop(seed, i, crystals: 1))];
        Shape near =
        [
            Veined(seed, splits: 2),
            .. Enumerable.Range(0, 4).Select(i => Outcrop(seed, i, crystals: i < 2 ? 3 : 2)),
        ];
        return near.ToMesh(far.ToMesh());
    }

    private Shape Veined(int seed, int splits)
    {
        var body = Rocks.Body(seed, stone, splits, cuts);
        return [body, Rocks.Veins(body, seed + 7, 0.035f, ores[0])];
    }

    /// <summary>Rocks are seen from above, so that is where the crystals grow.</summary>
    private Shape Outcrop(int seed, int index, int crystals)
    {
        var outward = Quaternion.Euler(-55 + 25 * index, seed + 137 * index, 0);
        var foot = Rocks.Surface(outward.Rotate(Vector3.Forward), seed, cuts) * 0.9f;
        var paint = ores[index % 2] with { Glow = 0.75f };
        return Models
            .Shape.Repeat(
                crystals,
                i =>
                    Fittings
                        .Crystal(0.1f - 0.02f * i, crystalLength * (1 - 0.18f * i), paint, sides: 4)
                        .Turned(pitch: i == 0 ? 8 : 38)
                        .Turned(roll: 140 * i + seed)
            )
            .At(new Pose(foot, outward));
    }
}
