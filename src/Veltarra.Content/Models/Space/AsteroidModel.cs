/*
 * Grows the rocks of one asteroid type on demand. The constructor only stores paints and figures
 * and sets up lazy meshes; the first request for a shape runs Build. That takes bare stone from
 * Rocks, lets three lodes stain it and lay seams over it, and adds crystals to the nearest level.
 */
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
        ores = [Paint.Lamp(ore, 1.15f), Paint.Lamp(secondOre, 1.15f)];
        // Seeds come from the stone's colour, so recolouring a type also reshapes its rocks.
        // Ferrous, 0x806C68, leaves 683, and its seeds are 683, 784, 885, 986 and 1087.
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

    private static Shape Stained(Shape rock, Lode[] lodes) =>
        new(rock.Faces.Select(face => lodes.Aggregate(face, (stained, lode) => lode.Stain(stained))));

    private Mesh Build(int seed)
    {
        // Rocks are seen from above, so the richest lode is near the top and none is underneath.
        Lode[] lodes =
        [
            new(Quaternion.Euler(-58, seed, seed * 7), 1.3f, ores[0]),
            new(Quaternion.Euler(-12, seed + 140, seed * 3), 0.85f, ores[0]),
            new(Quaternion.Euler(-20, seed + 250, seed * 5), 0.55f, ores[1]),
        ];
        // Twenty flat faces sink inside the round form their corners lie on, and the 1.1 wins back
        // some size.
        var speck = Stained(Rocks.Body(seed, stone, splits: 0, cuts), lodes).Scaled(1.1f);
        var distant = Models.Shape.Join(speck, lodes[0].Seams(speck, 1, 0.1f)).ToMesh();
        // The levels are made coarsest first, because ToMesh takes the next coarser mesh as its
        // argument.
        return Grow(seed, lodes, near: true).ToMesh(Grow(seed, lodes, near: false).ToMesh(distant));
    }

    private Shape Grow(int seed, Lode[] lodes, bool near)
    {
        // Two splits give 320 faces, one gives 80.
        var rock = Rocks.Body(seed, stone, near ? 2 : 1, cuts);
        // The lodes get 2, 2 and 1 seams near, but 2, 1 and 1 farther off, where wider seams keep
        // them visible.
        return
        [
            Stained(rock, lodes),
            .. lodes.Select((lode, i) => lode.Seams(rock, i == 0 || (i == 1 && near) ? 2 : 1, near ? 0.042f : 0.065f)),
            near ? Models.Shape.Repeat(lodes.Length, i => Outcrop(seed, lodes[i], crystals: i == 0 ? 3 : 2)) : [],
        ];
    }

    private Shape Outcrop(int seed, Lode lode, int crystals)
    {
        // Surface needs the seed and cuts of the body, or the crystals would miss the stone. The
        // 0.88 sinks their feet into it.
        var foot = Rocks.Surface(lode.Direction, seed, cuts) * 0.88f;
        var paint = lode.Ore with { Glow = 0.65f };
        return Models.Shape.Repeat(crystals, Crystal).At(new Pose(foot, lode.Outward));

        // Later crystals are thinner, shorter and lean further: lengths of 0.4, 0.352 and 0.304
        // for Ferrous, at 10, 21 and 32 degrees.
        Shape Crystal(int i) =>
            Fittings
                .Crystal(0.1f - 0.015f * i, crystalLength * (1 - 0.12f * i), paint, sides: 4)
                .Turned(pitch: 10 + 11 * i)
                .At(0, -0.035f * i, 0)
                .Turned(roll: 130 * i);
    }
}
