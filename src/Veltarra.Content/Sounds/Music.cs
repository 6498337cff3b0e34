/*
 * Composes the three music loops in code with the synthesizer's tracks. Each loop lays down its
 * chords through Chords, adds bells with Melody or a repeated pattern with Every, and ends with
 * Hall over the result. The clips are initialisers of static properties, so they run once, when
 * the class is initialised. A loop's length in bars has to match its number of chords, since
 * Chords relies on that to wrap round.
 */
using static Veltarra.Content.Sounds.Synth;

namespace Veltarra.Content.Sounds;

/// <summary>Slow loops: a chord to a bar, each melting into the next, under a few bells.</summary>
public static class Music
{
    /// <summary>
    /// The length of one chord, and the unit of the loops: six bars make 48.
    /// </summary>
    private const float Bar = 8;

    /// <summary>
    /// The last bell falls at 44 and its second echo at 45.5 with a length of 2, so it ends at
    /// 47.5, just inside the loop.
    /// </summary>
    public static SoundClip Station { get; } =
        Loop(
            6 * Bar,
            0.34f,
            t =>
                t.Chords(
                        [38, 57, 64, 66],
                        [43, 59, 62, 66],
                        [47, 57, 62, 66],
                        [45, 57, 61, 64],
                        [43, 59, 62, 69],
                        [45, 57, 62, 64]
                    )
                    .Melody((2, 78), (3, 81), (5, 76), (10, 74), (11, 78), (13, 83), (18, 81), (19.5f, 78), (21, 74))
                    .Melody((26, 76), (27, 73), (29, 69), (34, 71), (35, 74), (37, 81), (42, 76), (44, 74))
                    .Hall(4, 0.7f)
        );

    /// <summary>
    /// The gusts start 16 apart and last 12, which leaves 4 of calm between them.
    /// </summary>
    public static SoundClip Area { get; } =
        Loop(
            6 * Bar,
            0.3f,
            t =>
                t.Chords(
                        [35, 54, 61, 62],
                        [31, 54, 59, 62],
                        [40, 55, 59, 66],
                        [35, 54, 57, 62],
                        [31, 50, 57, 59],
                        [33, 52, 59, 61]
                    )
                    .Melody(
                        (4, 78),
                        (5.5f, 73),
                        (13, 74),
                        (20, 83),
                        (21.5f, 78),
                        (29, 81),
                        (36, 74),
                        (37.5f, 71),
                        (44, 73)
                    )
                    .Every(2 * Bar, at => t.Gust(at, 1.5f * Bar, 200, 700, 0.08f))
                    .Hall(5, 0.8f)
        );

    /// <summary>
    /// Two bars give 16. A falling tone sounds on each half, with a short burst 0.25 later, midway
    /// to the next.
    /// </summary>
    public static SoundClip Battle { get; } =
        Loop(
            2 * Bar,
            0.36f,
            t =>
                t.Chords([35, 54, 59, 62], [36, 55, 59, 64])
                    .Every(0.5f, at => t.Tone(at, 0.4f, 110, 45, 1.2f).Burst(at + 0.25f, 0.08f, 3000, 1500, 0.1f))
                    .Hall(2)
        );

    private static Track Chords(this Track track, params int[][] chords)
    {
        // A pad begins 0.4 bars early and lasts 1.8, so it overlaps its neighbours. Adding the
        // chord count moves the start one whole loop on, which keeps it from being negative: with
        // six chords the first starts at 5.6 × 8 = 44.8 in a loop of 48, which is 3.2 before the
        // loop begins again, and runs 14.4 across the seam.
        for (var bar = 0; bar < chords.Length; bar++)
            track.Pad((bar + chords.Length - 0.4f) * Bar, 1.8f * Bar, 0.2f, chords[bar]);
        return track;
    }

    /// <summary>Each bell comes back twice, fainter.</summary>
    private static Track Melody(this Track track, params (float At, int Key)[] notes)
    {
        // A bell at 2 returns at 2.75 and 3.5, at about a third of the previous loudness each
        // time: 0.4, 0.14, 0.05.
        foreach (var (at, key) in notes)
            track.Bell(at, 3, key, 0.4f).Bell(at + 0.75f, 2.5f, key, 0.14f).Bell(at + 1.5f, 2, key, 0.05f);
        return track;
    }
}
