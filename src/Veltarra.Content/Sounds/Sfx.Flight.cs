/*
 * Composes the sounds of flying, fighting, mining and gates, each as a chain of layers that add
 * into one Track buffer. Synth.Loop serves sounds that must repeat without a seam, and Synth.Shot
 * those that end by themselves. Both wrap the chain in a function that starts from a fresh Track,
 * and Track.Finish then scales the mixed sum to the peak, the second argument. Levels inside a
 * chain therefore only weigh its layers against each other: halving them all would change nothing.
 */
using static Veltarra.Content.Sounds.Synth;

namespace Veltarra.Content.Sounds;

public static partial class Sfx
{
    /// <summary>
    /// Drone rounds a pitch to whole turns per loop; 73.5 Hz makes exactly 147 turns in 2 seconds,
    /// but a 1-second loop would shift it to 74 Hz.
    /// </summary>
    public static SoundClip Engine { get; } =
        Loop(2, 0.16f, t => t.Rush(170).Drone(49, 0.8f, 0.8f).Drone(73.5f, 0.3f, throbs: 4));

    public static SoundClip Boost { get; } = Loop(2, 0.24f, t => t.Rush(650).Rush(140).Drone(98, 0.6f, 1.4f, 16));

    public static SoundClip Cruise { get; } =
        Loop(
            2,
            0.2f,
            t => t.Rush(1100, 0.4f).Drone(73.5f, 1, 1).Drone(147.5f, 0.5f, 1, 2).Drone(294, 0.15f, throbs: 6)
        );

    /// <summary>
    /// The gust starts at 0.3 and lasts 1.1 seconds, so it ends with the swell at 1.4. Glides go by
    /// ratio: halfway, the swell is at about 175 Hz, not 255.
    /// </summary>
    public static SoundClip CruiseStart { get; } =
        Shot(1.4f, 0.3f, t => t.Swell(0, 1.4f, 70, 440, brightness: 1).Gust(0.3f, 1.1f, 200, 2200, 0.5f));

    public static SoundClip Blaster { get; } =
        Shot(0.28f, 0.26f, t => t.Tone(0, 0.22f, 1300, 170, brightness: 0.9f).Burst(0, 0.06f, 3500, 700, 0.3f));

    public static SoundClip HeavyBlaster { get; } =
        Shot(0.45f, 0.32f, t => t.Tone(0, 0.38f, 700, 70, brightness: 1.5f).Burst(0, 0.16f, 2200, 250, 0.6f));

    /// <summary>
    /// The drones at 220 and 223 Hz beat against each other three times a second.
    /// </summary>
    public static SoundClip Laser { get; } =
        Loop(
            1,
            0.16f,
            t => t.Drone(220, 1, 1.3f, 14).Drone(223, 0.6f, 0.6f).Drone(660, 0.2f, throbs: 9).Rush(3000, 0.08f)
        );

    /// <summary>
    /// Every starts a burst at 0, 0.125 and so on up to 0.875: eight in the loop, one for every
    /// three of the drone's 24 throbs.
    /// </summary>
    public static SoundClip Drill { get; } =
        Loop(
            1,
            0.22f,
            t => t.Drone(82, 1, 2.4f, 24).Rush(1400, 0.35f).Every(0.125f, at => t.Burst(at, 0.08f, 2600, 500, 0.6f))
        );

    public static SoundClip Shotgun { get; } =
        Shot(0.7f, 0.42f, t => t.Burst(0, 0.45f, 4000, 200).Tone(0, 0.3f, 170, 45, 1.4f).Hall(0.4f));

    public static SoundClip RocketLaunch { get; } =
        Shot(1.1f, 0.36f, t => t.Tone(0, 0.2f, 160, 60).Burst(0, 1, 700, 2600, 0.8f));

    public static SoundClip Scan { get; } =
        Shot(2, 0.28f, t => t.Tone(0, 1.1f, 1175, 1160).Swell(0, 0.9f, 294, 587, 0.3f).Hall(1.6f, 0.9f));

    public static SoundClip ShieldUp { get; } =
        Shot(1.1f, 0.3f, t => t.Swell(0, 0.6f, 110, 440, brightness: 1).Pad(0.25f, 0.8f, 0.25f, 69, 74, 81));

    public static SoundClip ShieldDown { get; } = Shot(0.7f, 0.24f, t => t.Tone(0, 0.7f, 440, 90, brightness: 1));

    /// <summary>
    /// AsteroidLook.ShedChips plays this at a pitch of 0.85 + 0.45 × wear, so 1.075 at half wear.
    /// </summary>
    public static SoundClip RockHit { get; } =
        Shot(0.22f, 0.2f, t => t.Burst(0, 0.18f, 1600, 250).Tone(0, 0.1f, 150, 80, 0.6f));

    public static SoundClip HullHit { get; } =
        Shot(
            0.4f,
            0.3f,
            t => t.Tone(0, 0.3f, 310, 290, 0.6f, 2.2f).Tone(0, 0.2f, 130, 60).Burst(0, 0.08f, 3000, 800, 0.5f)
        );

    public static SoundClip Bump { get; } =
        Shot(0.5f, 0.4f, t => t.Tone(0, 0.4f, 100, 40).Burst(0, 0.3f, 700, 120, 0.7f));

    /// <summary>
    /// The later, weaker bursts at 0.17 and 0.36 seconds are uneven on purpose of rhythm, and Hall
    /// follows them so that they echo too.
    /// </summary>
    public static SoundClip RockBreak { get; } =
        Shot(
            1.6f,
            0.48f,
            t =>
                t.Tone(0, 0.7f, 95, 35, 1.3f)
                    .Burst(0, 1.2f, 1500, 90)
                    .Burst(0.17f, 0.2f, 1900, 500, 0.3f)
                    .Burst(0.36f, 0.2f, 1500, 400, 0.2f)
                    .Hall(0.9f)
        );

    public static SoundClip Explosion { get; } =
        Shot(
            2.2f,
            0.58f,
            t => t.Tone(0, 1.2f, 110, 28, 1.5f).Burst(0, 1.9f, 2600, 60).Burst(0.12f, 0.6f, 1200, 200, 0.5f).Hall(1.3f)
        );

    public static SoundClip TakeCargo { get; } =
        Shot(0.4f, 0.2f, t => t.Tone(0, 0.08f, 587, 880).Bell(0.05f, 0.3f, 86, 0.8f));

    public static SoundClip RoadRing { get; } =
        Shot(0.9f, 0.26f, t => t.Gust(0, 0.8f, 2400, 300).Swell(0, 0.7f, 440, 220, 0.5f));

    public static SoundClip GateIncreasePower { get; } =
        Shot(3, 0.36f, t => t.Swell(0, 3, 55, 587, brightness: 1.2f).Gust(1, 2, 200, 3000, 0.4f));

    /// <summary>
    /// Starts at full force, where GateIncreasePower has swelled and faded out.
    /// </summary>
    public static SoundClip GateJump { get; } =
        Shot(2, 0.5f, t => t.Tone(0, 1.2f, 880, 40, brightness: 1).Burst(0, 1.5f, 5000, 120).Hall(1.4f, 0.5f));
}
