/*
 * Draws the speakers' portraits from code and offers them by name through Portraits. Each private
 * method returns one Sketch, built as a chain in which order is stacking order: what lies behind
 * comes first, what covers it comes later. Outlines are lists of x,y points with y growing
 * downwards, from hair near 10 to shoulders near 100. Those given to Even start and end at x = 0
 * and describe half of a symmetrical form, while one-sided details go through Shape or Disc.
 */
using static Veltarra.Content.Art.Features;

namespace Veltarra.Content.Art;

/// <summary>The people who speak in dialogues. A speaker's name is the text Speaker_Id.</summary>
public static class Cast
{
    /// <summary>Who welcomes a newcomer, the first face that the game shows.</summary>
    public const string Welcomer = nameof(Mara);

    /// <summary>
    /// The key is the drawing method's own name, so renaming a method also changes its speaker's id
    /// and the Speaker_ text that belongs to it. A new speaker needs a method and an entry in this
    /// array. The sketch is handed over as a callback, which leaves it to PixelTexture when to
    /// draw.
    /// </summary>
    public static IReadOnlyDictionary<string, Sprite> Portraits { get; } =
        new Func<Sketch>[] { Mara, Pip, Oduya, Sable, Brannock, Ilyen, Tycho, Krell }.ToDictionary(
            draw => draw.Method.Name,
            draw => new Sprite(new PixelTexture(draw.Method.Name, Sketch.Side, Sketch.Side, () => draw().Pixels()))
        );

    /// <summary>
    /// The darkened hair goes down before the head and the full colour after the face, so the hair
    /// lies both behind and in front. The dark band at 21 to 27 precedes the lenses at 23, which
    /// sit on it.
    /// </summary>
    private static Sketch Mara()
    {
        var (hair, suit) = (Color.Hex(0x8E3B22), Color.Hex(0xE07B2E));
        return new Sketch(Color.Hex(0x35B8D8))
            .Disc(hair * 0.8f, 9, 12, 8)
            .Even(hair * 0.7f, "0,11 18,13 23,32 22,56 16,64 0,60")
            .Shoulders(suit)
            .Even(Color.Hex(0x2A3550), "0,76 12,76 9,101 0,101", 0)
            .Head(Color.Hex(0xE8B08A), jaw: 11)
            .Collar(Color.Hex(0xF4A050))
            .Shape(Color.Hex(0xEDE6D6), "-29,91 -18,91 -18,95 -29,95", 0)
            .Eyes(Color.Hex(0x3E8A5C), hair * 0.7f, Arched)
            .Mouth(Color.Hex(0xC4706A), Smile)
            .Shape(Ink.WithAlpha(0.2f), "-15,51 -8,49.5 -7,52 -14,54")
            .Pair(hair, "-3,12 14,13 21,27 19,48 15,32 4,27")
            .Even(Ink, "0,21 19,22 20,27 0,26", 0)
            .Lenses(Steel, Color.Hex(0x4FD6FF), y: 23);
    }

    /// <summary>
    /// A robot, so it uses none of the helpers for head, eyes, mouth or shoulders. The dark face
    /// plate must come before the eyes, which are three discs stacked from wide and faint to small
    /// and white, the last one raised by 1.
    /// </summary>
    private static Sketch Pip()
    {
        var (shell, trim, light) = (Color.Hex(0xE9EEF5), Color.Hex(0xFFB938), Color.Hex(0x6FF0FF));
        return new Sketch(Color.Hex(0x3FCF9A))
            .Shape(Steel, "9,26 13,11 14.5,11 11.5,26", 0)
            .Disc(trim, 14, 10, 3.4f, shines: true)
            .Even(Steel * 0.6f, "0,64 7,64 7,80 0,80", 0)
            .Discs(Steel, 27, 92, 9)
            .Even(shell, "0,75 20,75 27,86 27,120 0,120")
            .Even(trim, "0,85 11,85 11,97 0,97", 1)
            .Disc(light, 0, 91, 3, shines: true)
            .Pair(trim, "24,36 33,37 33,56 24,57")
            .Even(shell, "0,21 26,21 29,45 27,70 0,70", 3)
            .Even(Color.Hex(0x0E1B33), "0,30 21,30 23,46 21,63 0,63", 3)
            .Discs(light.WithAlpha(0.2f), 10, 44, 7.5f, shines: true)
            .Discs(light, 10, 44, 5, shines: true)
            .Discs(Color.White, 10, 43, 2.2f, shines: true)
            .Even(light, "0,55 6,53.4 4,57.6 0,58.4");
    }

    /// <summary>
    /// The cap is layered over the finished face: pale top, band in the uniform's colour, dark
    /// peak, then the gold badge. The gold line at the neck follows the upper edge of the darker
    /// collar, so the two outlines have to change together.
    /// </summary>
    private static Sketch Oduya()
    {
        var (uniform, hair) = (Color.Hex(0x2C4A8C), Color.Hex(0x241C1E));
        return new Sketch(Color.Hex(0x6FA8FF))
            .Shoulders(uniform)
            .Pair(Gold, "21,77.5 37,82 37,86 20,81.5", 0)
            .Head(Color.Hex(0x96603E), jaw: 15)
            .Even(uniform * 0.75f, "0,76 10,71 13,79 0,88", 0)
            .Even(Gold, "0,75.5 10,70.5 10.5,72 0,77.2", 0)
            .Shape(Gold, "-19,87 -17.4,91 -13,91.4 -16.4,94 -15,98 -19,95.6 -23,98 -21.6,94 -25,91.4 -20.6,91", 0)
            .Pair(Color.Hex(0xB8B8C0), "15,30 18.5,30 18,46 16,44", 0)
            .Eyes(Color.Hex(0x5A3418), hair, Frowning)
            .Mouth(Color.Hex(0x7A4438), Stern)
            .Even(hair, "0,56 5,55.4 8.5,60 4,58.4 0,58", 1)
            .Even(Color.Hex(0xE6ECF5), "0,7 16,9 28,17 19,28 0,28", 1)
            .Even(uniform, "0,22 19.5,23 19,31 0,30", 0)
            .Even(Ink, "0,28.5 19,29 20,33 9,35.6 0,36", 1)
            .Even(Gold, "0,12 3,16 10,15 5,20 0,25", 0);
    }

    /// <summary>
    /// Both eyes are drawn first, then the strap and the patch cover the one on the positive side,
    /// and the red light at 9,44 lies within the patch. The gold edging shares corner points with
    /// the lapels before it, such as 25,62 and 23,82.
    /// </summary>
    private static Sketch Sable()
    {
        var (hair, coat) = (Color.Hex(0x2B2140), Color.Hex(0x7C1F3A));
        return new Sketch(Color.Hex(0xE0508A))
            .Even(hair * 0.8f, "0,9 20,11 25,36 29,72 22,88 0,80")
            .Shoulders(coat)
            .Even(Ink, "0,76 12,76 7,101 0,101", 0)
            .Head(Color.Hex(0xE6BFA8), jaw: 10)
            .Pair(coat * 1.3f, "11,71 25,62 23,82 7,101 10,82", 0)
            .Pair(Gold, "25,62 26,62 24,82.4 8,101 7,101 23,82", 0)
            .Eyes(Color.Hex(0xD9A02E), hair, Arched)
            .Mouth(Color.Hex(0x9C2444), Smile)
            .Shape(Ink, "-17,29 18,45 18,46.6 -17,30.6", 0)
            .Shape(Ink, "2.5,38 15.5,40 14,49.5 4.5,49")
            .Disc(Color.Hex(0xFF5470), 9, 44, 1.3f, shines: true)
            .Shape(hair, "8,10 -14,11 -23,30 -21,66 -16,38 -2,29 9,21")
            .Shape(hair, "3,11 18,13 23,32 20,60 16,33 6,23")
            .Shape(Color.Hex(0xE8E4F4), "5,14 -9,17 -18,31 -19,50 -14,31 -4,22")
            .Disc(Gold, 19, 55, 2.2f);
    }

    /// <summary>
    /// There is no Mouth call: the dark shape at 60 to 65 lies on the shaded beard and under the
    /// lighter moustache. The lamp's faint glow has radius 9, wider than its dark rim of 6.4, so it
    /// spills onto the helmet.
    /// </summary>
    private static Sketch Brannock()
    {
        var (beard, helmet, lamp) = (Color.Hex(0xDDD8D0), Color.Hex(0xD9A02E), Color.Hex(0xFFF6C8));
        return new Sketch(Color.Hex(0xE08A4C))
            .Shoulders(Color.Hex(0x55633F))
            .Pair(Color.Hex(0x5A3A24), "18,77 24,79 24,101 18,101", 0)
            .Head(Color.Hex(0xDB9C7C), jaw: 15)
            .Eyes(Color.Hex(0x5C8FB8), beard, "2.5,38 8,35 15,36 17.5,41 10,39.4 2.5,41")
            .Pair(Ink.WithAlpha(0.2f), "5,47 9,48 14,46 9,49.2", 0)
            .Even(beard * 0.88f, "0,56 9,54 16,48 18.5,38 22,56 19,74 12,80 8,90 0,95", 1)
            .Even(Ink, "0,60 5.5,60 3,64.5 0,65")
            .Pair(beard, "-1,54 7,53.5 13,60 15,66 7,61 -1,60")
            .Disc(Color.Hex(0xD4806A), 0, 52, 3.6f)
            .Even(helmet, "0,8 14,9 22,20 22,33 0,33")
            .Even(helmet * 0.8f, "0,28 22,28 27,34 0,33", 0)
            .Disc(Ink, 0, 20, 6.4f)
            .Disc(lamp.WithAlpha(0.3f), 0, 20, 9, shines: true)
            .Disc(lamp, 0, 20, 4.6f, shines: true);
    }

    /// <summary>
    /// The faint panes follow the eyes so that these show through, and the teal bar then runs along
    /// the panes' upper edge. The fringe comes last. As the hair is pale, the eyes get it at half
    /// strength.
    /// </summary>
    private static Sketch Ilyen()
    {
        var (hair, teal) = (Color.Hex(0xCFD6EE), Color.Hex(0x2E9AA0));
        return new Sketch(Color.Hex(0x9A7BFF))
            .Even(hair * 0.7f, "0,9 20,11 24,36 26,66 14,68 0,62")
            .Shoulders(Color.Hex(0xE9EEF5))
            .Head(Color.Hex(0xD9A878), jaw: 10)
            .Even(teal, "0,74 9,72 12,80 6,101 0,101", 0)
            .Pair(Color.White, "10,73 20,79 16,87 18,90 5,101", 0)
            .Shape(Color.Hex(0xD68BFF), "0,84 2.6,89 0,95 -2.6,89", 0)
            .Eyes(Color.Hex(0x6A4AA8), hair * 0.5f, Arched)
            .Mouth(Color.Hex(0xB8686A), Smile)
            .Pair(Color.Hex(0x8FF0FF, 0.25f), "2,39.5 17,39.5 15,49 4,49", 1)
            .Even(teal, "0,40.4 3,39 18,39 18,40.3 3,40.3 0,41.6", 0)
            .Even(hair, "0,10 15,11 22,24 23,62 17,66 16.5,33 9,33.5 5,30 0,34", 1);
    }

    /// <summary>
    /// The light streak takes its colour from the hair at double strength and must follow the hair
    /// that it lies on. The gold pieces differ on the two sides, so they are drawn singly and not
    /// as a pair.
    /// </summary>
    private static Sketch Tycho()
    {
        var (hair, coat) = (Color.Hex(0x33241E), Color.Hex(0x5B3A96));
        return new Sketch(Color.Hex(0xF2C25A))
            .Shoulders(coat)
            .Head(Color.Hex(0xCE9466), jaw: 12)
            .Even(Color.Hex(0xF2EADA), "0,79 9,72 12,78 5,101 0,101", 0)
            .Even(Gold, "0,79 3,81 1.5,85 4,96 0,101", 0)
            .Pair(coat * 0.65f, "10,72 22,79 18,87 21,90 5,101", 0)
            .Eyes(Color.Hex(0x4A6A38), hair, Arched)
            .Mouth(Color.Hex(0xAE6A56), Smile)
            .Pair(hair, "0,56 5,55.6 9,57 11.5,54 10,59 4,58", 1)
            .Even(hair, "0,64.4 3,64.4 4,69 0,76", 1)
            .Shape(hair, "-19,44 -22,22 -12,9 8,5 22,14 20,28 18.5,44 15,28 2,25 -14,27")
            .Shape(hair * 2, "-14,21 -6,12 10,9 -3,15")
            .Disc(Gold, -19.5f, 51, 1.5f)
            .Shape(Gold, "18,40 22,40 22,49 18,49", 1);
    }

    /// <summary>
    /// A mask takes the place of the face helpers: armour, then bone, then dark sockets, then the
    /// glowing eyes. The discs at 9.5,43 fall inside the sockets, so both have to move together.
    /// The red mark is on one side only and comes last, over the armour.
    /// </summary>
    private static Sketch Krell()
    {
        var (armour, bone, ember) = (Color.Hex(0x3A3F4E), Color.Hex(0xCFC6B4), Color.Hex(0xFF5A30));
        return new Sketch(Color.Hex(0xE8402E))
            .Pair(bone, "28,80 37,62 36,82", 0)
            .Shoulders(armour * 0.7f)
            .Pair(armour * 1.3f, "18,79 35,75 48,87 48,101 26,96", 0)
            .Even(Color.Hex(0x7A1C1C), "0,64 15,64 22,79 0,98", 1)
            .Pair(bone, "15,22 26,18 29,4 33,22 19,34", 1)
            .Even(armour, "0,11 15,14 22,28 21,56 12,72 0,76", 1)
            .Even(bone, "0,27 8,24 17,30 18,48 11,55 9,68 0,72", 0)
            .Pair(Ink, "2,41 16,35 15,46 5,48", 0)
            .Discs(ember.WithAlpha(0.35f), 9.5f, 43, 4.2f, shines: true)
            .Discs(ember, 9.5f, 43, 2, shines: true)
            .Even(Ink, "0,48 2.6,54 0,53", 0)
            .Pair(Ink, "0.8,58 2.6,58 2.6,68 0.8,69", 0)
            .Pair(Ink, "4.6,58 6.4,57.5 6.4,66 4.6,67", 0)
            .Shape(Color.Hex(0xA82424), "-12,26 -8,25 -7,38 -10.5,37", 0);
    }
}
