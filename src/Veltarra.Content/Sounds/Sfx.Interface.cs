/*
 * Composes the sounds of buttons, messages, rewards, fittings and working machinery, through the
 * same Synth calls as the flight sounds. CallerMemberName passes the property's name on as the
 * clip's name, and Synth.Clips finds the public static properties of Sfx by reflection and casts
 * each value to SoundClip. A property's name, spelling included, is thus the key that content
 * files use, and a public static property of another type would make Clips throw. Where a chain
 * has a Hall it comes last, because Hall echoes only what is already in the track.
 */
using static Veltarra.Content.Sounds.Synth;

namespace Veltarra.Content.Sounds;

/// <summary>The sound effects. Those of the interface keep to D major, so that they agree with the music.</summary>
public static partial class Sfx
{
    public static SoundClip ClickUiButton { get; } =
        Shot(0.12f, 0.22f, t => t.Tone(0, 0.09f, 1175, 1100).Burst(0, 0.02f, 3000, 1500, 0.2f));

    /// <summary>
    /// The second tone enters at 0.05, before the first ends at 0.08, so the two falling notes join
    /// without a gap.
    /// </summary>
    public static SoundClip ClickCancelButton { get; } =
        Shot(0.18f, 0.22f, t => t.Tone(0, 0.08f, 740, 700).Tone(0.05f, 0.12f, 587, 540));

    public static SoundClip SelectingSomething { get; } =
        Shot(0.14f, 0.18f, t => t.Tone(0, 0.12f, 880, 990, brightness: 0.3f));

    /// <summary>
    /// The tone is over at 0.04 seconds, before Finish begins its 0.02-second fade at 0.05, so the
    /// fade cuts nothing off.
    /// </summary>
    public static SoundClip DragSlider { get; } = Shot(0.07f, 0.1f, t => t.Tone(0, 0.04f, 1480, 1400));

    public static SoundClip GetSomething { get; } = Shot(0.7f, 0.3f, t => t.Chime(0.06f, 0.4f, 81, 86).Hall(0.5f));

    /// <summary>
    /// Starts on key 81 like GetSomething, but falls to 74 where that one rises to 86.
    /// </summary>
    public static SoundClip GivSomething { get; } = Shot(0.6f, 0.26f, t => t.Chime(0.06f, 0.3f, 81, 74).Hall(0.4f));

    /// <summary>
    /// The bell at 0.33 keeps the 0.11-second step of the three knocks, so it lands as the fourth
    /// beat.
    /// </summary>
    public static SoundClip ClickRepairShip { get; } =
        Shot(
            0.8f,
            0.3f,
            t =>
                t.Burst(0, 0.07f, 2400, 900)
                    .Burst(0.11f, 0.07f, 2600, 900)
                    .Burst(0.22f, 0.07f, 2800, 900)
                    .Bell(0.33f, 0.4f, 81, 1.5f)
        );

    /// <summary>
    /// The five bells start 0.12 seconds apart, the last at 0.48, and it ends at 1.78. The pad ends
    /// at 1.9, which leaves half a second of the clip to the hall.
    /// </summary>
    public static SoundClip CompliteQuest { get; } =
        Shot(
            2.4f,
            0.4f,
            t => t.Chime(0.12f, 1.3f, 69, 74, 78, 81, 86).Pad(0.1f, 1.8f, 0.15f, 50, 57, 66).Hall(1.5f, 0.6f)
        );

    public static SoundClip ShowMessage { get; } = Shot(0.8f, 0.22f, t => t.Chime(0.09f, 0.5f, 78, 83).Hall(0.6f));

    public static SoundClip Reward { get; } =
        Shot(1.4f, 0.35f, t => t.Chime(0.07f, 0.7f, 74, 78, 81, 86, 90).Hall(1, 0.5f));

    public static SoundClip Teleporter { get; } =
        Shot(
            1.8f,
            0.4f,
            t =>
                t.Swell(0, 1.2f, 147, 1760, brightness: 1)
                    .Gust(0.2f, 1.1f, 400, 5000, 0.5f)
                    .Bell(0.95f, 0.7f, 86)
                    .Hall(1)
        );

    public static SoundClip RepairKit { get; } =
        Shot(1, 0.3f, t => t.Gust(0, 0.5f, 4000, 1800, 0.6f).Swell(0.1f, 0.5f, 440, 587).Bell(0.45f, 0.5f, 81));

    /// <summary>
    /// The tone and burst strike together at 0.16, just as the swell dies away at 0.18.
    /// UninstallShipUpgrade turns this round, with the strike first and a falling swell after it.
    /// </summary>
    public static SoundClip InstallShipUpgrade { get; } =
        Shot(
            0.5f,
            0.34f,
            t => t.Swell(0, 0.18f, 220, 440, 0.4f, 1).Tone(0.16f, 0.25f, 190, 90).Burst(0.16f, 0.08f, 2500, 600, 0.6f)
        );

    public static SoundClip UninstallShipUpgrade { get; } =
        Shot(
            0.5f,
            0.3f,
            t => t.Tone(0, 0.15f, 190, 110).Burst(0, 0.06f, 2500, 600, 0.5f).Swell(0.08f, 0.3f, 440, 200, 0.4f, 1)
        );

    public static SoundClip CameraButton { get; } =
        Shot(0.25f, 0.28f, t => t.Burst(0, 0.04f, 4500, 2000).Burst(0.09f, 0.07f, 3000, 1200));

    /// <summary>
    /// The second tone takes over at 185 Hz, the pitch where the first one's glide ends, so the
    /// pair sinks as one line.
    /// </summary>
    public static SoundClip ErrorActivate { get; } =
        Shot(
            0.36f,
            0.26f,
            t => t.Tone(0, 0.16f, 196, 185, brightness: 1.4f).Tone(0.13f, 0.22f, 185, 165, brightness: 1.4f)
        );

    /// <summary>
    /// The thud comes first and the hiss follows at 0.2; UninstallModule has the hiss first and the
    /// thud at 0.3.
    /// </summary>
    public static SoundClip InstallModule { get; } =
        Shot(
            1.5f,
            0.45f,
            t =>
                t.Tone(0, 0.6f, 120, 45, 1.4f)
                    .Burst(0, 0.25f, 1500, 200, 0.7f)
                    .Gust(0.2f, 0.6f, 4500, 2000, 0.15f)
                    .Bell(0.4f, 0.9f, 74, 0.4f)
                    .Hall(0.9f)
        );

    public static SoundClip UninstallModule { get; } =
        Shot(
            1.2f,
            0.4f,
            t =>
                t.Gust(0, 0.5f, 4500, 1200, 0.3f).Tone(0.3f, 0.6f, 100, 40).Burst(0.3f, 0.3f, 900, 150, 0.5f).Hall(0.7f)
        );

    public static SoundClip ClickPointOnMap { get; } = Shot(0.7f, 0.22f, t => t.Bell(0, 0.5f, 86).Hall(0.6f, 0.6f));

    public static SoundClip ClickStartMission { get; } =
        Shot(
            2,
            0.42f,
            t => t.Gust(0, 1.8f, 120, 1400).Swell(0, 1.8f, 55, 147, brightness: 1.2f).Bell(0, 0.6f, 74, 0.5f)
        );

    public static SoundClip StartInventing { get; } =
        Shot(1.4f, 0.3f, t => t.Chime(0.08f, 0.6f, 74, 76, 81, 83, 88).Hall(1, 0.6f));

    /// <summary>
    /// Four beats fit into the loop, at 0, 0.5, 1 and 1.5. The burst is placed from the same start
    /// as the tone, so it follows the moment the tone ends.
    /// </summary>
    public static SoundClip WorkingManufacture { get; } =
        Loop(
            2,
            0.14f,
            t =>
                t.Drone(55, 0.5f, 1)
                    .Rush(300, 0.15f)
                    .Every(0.5f, at => t.Tone(at, 0.25f, 130, 70).Burst(at + 0.25f, 0.12f, 2200, 900, 0.15f))
        );

    /// <summary>
    /// The bells are unevenly spaced, which makes the 4-second repeat harder to notice. The last
    /// ends at 3.3, and its echoes run on into the start of the loop.
    /// </summary>
    public static SoundClip WorkingScience { get; } =
        Loop(
            4,
            0.08f,
            t =>
                t.Drone(147, 0.4f, throbs: 2)
                    .Bell(0.2f, 0.3f, 86)
                    .Bell(0.5f, 0.3f, 90)
                    .Bell(1.9f, 0.3f, 83)
                    .Bell(3, 0.3f, 88)
                    .Hall(1.2f, 0.8f)
        );

    /// <summary>
    /// Throbs count per loop, not per second: 2 here means one a second. The middle drone has none,
    /// which holds its factor at 0.7 + 0.3 = 1.
    /// </summary>
    public static SoundClip WorkingEnergy { get; } =
        Loop(2, 0.1f, t => t.Drone(73.5f, 1, 1.2f, 2).Drone(147.5f, 0.4f).Drone(220, 0.15f, throbs: 6));

    public static SoundClip WorkingHangar { get; } =
        Loop(
            4,
            0.12f,
            t =>
                t.Rush(180)
                    .Drone(49, 0.6f)
                    .Tone(1, 0.4f, 330, 320, 0.4f, 2)
                    .Gust(2.2f, 1, 3000, 1800, 0.1f)
                    .Hall(1.5f, 0.6f)
        );
}
