/*
 * Builds the faces of portraits by queueing flat shapes on a Sketch, each method returning the
 * sketch so that calls chain. Shapes are painted in the order they were added, so the order of
 * calls is the order of layers: shoulders, then head, then eyes, mouth, collar and lenses on top.
 * Most outlines give only the right side, and Even or Pair mirrors them.
 */
namespace Veltarra.Content.Art;

/// <summary>The parts that the cast's portraits have in common.</summary>
internal static class Features
{
    public static readonly Color Ink = Color.Hex(0x1A1420);
    public static readonly Color Steel = Color.Hex(0x8794A8);
    public static readonly Color Gold = Color.Hex(0xF2C25A);

    /// <summary>
    /// Y grows downwards, so this corner at 58.2 lies above the middle at 60 and the mouth turns
    /// up; Stern ends lower than it starts.
    /// </summary>
    public const string Smile = "0,60 3,59.7 6.4,58.2 3.6,61.2 0,61.7";
    public const string Stern = "0,59.4 4,59.6 5.8,60.9 3,60.6 0,60.6";

    /// <summary>
    /// A whole closed brow, since Eyes hands it to Pair; a half outline belongs to Even.
    /// </summary>
    public const string Arched = "3,38.6 8,36 13,37.4 14.5,39.6 9,38 3,40";
    public const string Frowning = "2.5,39 8,37 14,36.6 14.5,38.6 9,39.2 2.5,41.4";

    extension(Sketch sketch)
    {
        public Sketch Shoulders(Color cloth) =>
            sketch
                .Even(cloth, "0,73 12,73 22,79 38,83 44,96 46,120 0,120")
                .Pair(cloth * 0.7f, "31,88 32,88 34,101 32,101", 0);

        /// <param name="jaw">Half its width.</param>
        public Sketch Head(Color skin, int jaw) =>
            sketch
                .Even(skin, "0,60 8,60 8,72 11,77 0,87", 0)
                .Even(skin * 0.74f, "0,60 8,60 8,69 0,75", 0)
                .Pair(skin * 0.9f, "16,41 21,39 21,47 17,53")
                .Even(skin, $"0,17 12,18 18,28 18,43 17,54 {jaw},65 4,70", 3)
                .Shape(skin * 0.78f, "1,43 4,53 0,55.4 -3.6,53.4 1.2,52.6", 1);

        // The white lies slightly inside and below the ink, which leaves a dark lash line. The
        // glints are placed singly, 0.7 left of each pupil (7.8 and -9.2), because Discs would
        // mirror them.
        public Sketch Eyes(Color iris, Color hair, string brows) =>
            sketch
                .Pair(Ink, "3.6,44 6.5,40.6 11,40.6 14,43 11,45.2 7,45.4")
                .Pair(Color.Hex(0xF4F0EA), "4,44.2 6.8,41.8 10.8,41.8 13,43.6 10.8,45.7 7,45.8")
                .Discs(iris, 8.5f, 43.4f, 2)
                .Discs(Ink, 8.5f, 43.4f, 1)
                .Disc(Color.White, 7.8f, 42.7f, 0.55f, shines: true)
                .Disc(Color.White, -9.2f, 42.7f, 0.55f, shines: true)
                .Pair(hair, brows, 1);

        public Sketch Mouth(Color lips, string line) =>
            sketch.Even(lips, "0,58.6 2,58 5.6,59.8 3,63.2 0,63.4").Even(Color.Lerp(lips, Ink, 0.7f), line, 1);

        public Sketch Collar(Color cloth) => sketch.Pair(cloth, "8,69 15,72 20,81 10,91 1,87 9,78", 0);

        // The smaller glass disc leaves a ring of 1.8 units. The frame is a full disc, so
        // translucent glass shows the frame's colour.
        public Sketch Lenses(Color frame, Color glass, float y) =>
            sketch
                .Discs(frame, 8.5f, y, 6.6f)
                .Discs(glass, 8.5f, y, 4.8f)
                .Disc(Color.White.WithAlpha(0.6f), 6.8f, y - 1.7f, 1.4f, shines: true)
                .Disc(Color.White.WithAlpha(0.6f), -10.2f, y - 1.7f, 1.4f, shines: true);
    }
}
