namespace Veltarra.Content.Sounds;

/// <summary>
/// The synthesiser: layers are mixed into one buffer. Times are seconds and pitches hertz. On a looping track whatever
/// runs past the end comes in again at the start, so the loop has no seam.
/// </summary>
public sealed class Track(float duration, bool loops)
{
    private const float Rate = SoundClip.SampleRate;
    private const float EdgeFade = 0.02f;

    /// <summary>Delays without a common measure, so that their echoes blur into a hall.</summary>
    private static readonly float[] HallDelays = [0.0297f, 0.0371f, 0.0411f, 0.0537f, 0.0683f, 0.0797f];

    private readonly float[] samples = new float[(int)(duration * Rate)];
    private readonly Random noise = new(7);

    /// <summary>The pitch of a key on the piano; 69 is the A of 440 Hz.</summary>
    public static float Note(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>A struck tone that glides between two pitches as it dies away. Brightness 0 is a pure sine.</summary>
    public Track Tone(float at, float length, float from, float to, float level = 1, float brightness = 0) =>
        Wave(at, length, from, to, brightness, share => level * Struck(share, length));

    /// <summary>A tone that swells and ebbs.</summary>
    public Track Swell(float at, float length, float from, float to, float level = 1, float brightness = 0) =>
        Wave(at, length, from, to, brightness, share => level * Arch(share));

    /// <summary>A tone through a whole loop, throbbing so many times.</summary>
    public Track Drone(float pitch, float level = 1, float brightness = 0, int throbs = 0)
    {
        var seamless = MathF.Round(pitch * duration) / duration;
        return Wave(
            0,
            duration,
            seamless,
            seamless,
            brightness,
            share => level * (0.7f + 0.3f * MathF.Cos(share * throbs * MathF.Tau))
        );
    }

    public Track Bell(float at, float length, int key, float level = 1) =>
        Tone(at, length, Note(key), Note(key), level, 0.3f)
            .Tone(at, length * 0.4f, Note(key + 19), Note(key + 19), level * 0.15f);

    /// <summary>Bells, one after the other.</summary>
    public Track Chime(float gap, float length, params int[] keys)
    {
        for (var i = 0; i < keys.Length; i++)
            Bell(i * gap, length, keys[i]);
        return this;
    }

    /// <summary>A slow chord, each note doubled a little out of tune.</summary>
    public Track Pad(float at, float length, float level, params int[] keys)
    {
        foreach (var pitch in keys.Select(Note))
        {
            Swell(at, length, pitch * 0.998f, pitch * 0.998f, level, 0.7f);
            Swell(at, length, pitch * 1.002f, pitch * 1.002f, level * 0.7f, 0.4f);
        }

        return this;
    }

    /// <summary>Struck noise, under a filter that glides between two pitches.</summary>
    public Track Burst(float at, float length, float from, float to, float level = 1) =>
        Noise(at, length, from, to, share => level * Struck(share, length));

    /// <summary>Noise that swells and ebbs.</summary>
    public Track Gust(float at, float length, float from, float to, float level = 1) =>
        Noise(at, length, from, to, share => level * Arch(share));

    /// <summary>Even noise through a whole loop: two gusts whose powers add up to one.</summary>
    public Track Rush(float pitch, float level = 1) =>
        Noise(0, duration, pitch, pitch, share => level * MathF.Sin(share * MathF.PI))
            .Noise(duration / 2, duration, pitch, pitch, share => level * MathF.Sin(share * MathF.PI));

    /// <summary>Repeats a layer evenly through the track, giving it its start.</summary>
    public Track Every(float interval, Action<float> layer)
    {
        for (var beat = 0; beat * interval < duration - 0.001f; beat++)
            layer(beat * interval);
        return this;
    }

    /// <summary>Puts all that is there so far into a hall that rings for so many seconds.</summary>
    public Track Hall(float seconds, float amount = 0.3f)
    {
        var dry = samples.ToArray();
        foreach (var delay in HallDelays)
            AddEchoes(dry, delay, feedback: MathF.Pow(0.001f, delay / seconds), amount / HallDelays.Length);
        return this;
    }

    /// <summary>The samples, scaled to that peak. A track that does not loop ends in silence.</summary>
    public float[] Finish(float peak)
    {
        var gain = peak / samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= loops ? gain : gain * MathF.Min(1, (samples.Length - 1 - i) / (EdgeFade * Rate));
        return samples;
    }

    private static float Struck(float share, float length) =>
        MathF.Min(1, share * length / 0.004f) * MathF.Exp(-4 * share) * (1 - share);

    private static float Arch(float share) => 0.5f - 0.5f * MathF.Cos(share * MathF.Tau);

    private static float Glide(float from, float to, float share) =>
        from == to ? from : from * MathF.Pow(to / from, share);

    private Track Wave(float at, float length, float from, float to, float brightness, Func<float, float> envelope)
    {
        var turns = 0.0;
        return Mix(
            at,
            length,
            share =>
            {
                turns += Glide(from, to, share) / (double)Rate;
                var phase = (float)(turns - Math.Floor(turns)) * MathF.Tau;
                return MathF.Sin(phase + brightness * MathF.Sin(2 * phase)) * envelope(share);
            }
        );
    }

    private Track Noise(float at, float length, float from, float to, Func<float, float> envelope)
    {
        var (low, band) = (0f, 0f);
        return Mix(
            at,
            length,
            share =>
            {
                // A resonant low-pass filter, with the loss of power at low pitches made up.
                var step = 2 * MathF.Sin(MathF.PI * Glide(from, to, share) / Rate);
                low += step * band;
                band += step * (noise.NextSingle() * 2 - 1 - low - 0.8f * band);
                return low * envelope(share) / MathF.Sqrt(step);
            }
        );
    }

    private Track Mix(float at, float length, Func<float, float> layer)
    {
        var (start, count) = ((int)(at * Rate), (int)(length * Rate));
        for (var i = 0; i < count && (loops || start + i < samples.Length); i++)
            samples[(start + i) % samples.Length] += layer((float)i / count);
        return this;
    }

    private void AddEchoes(float[] dry, float delay, float feedback, float level)
    {
        var line = new float[(int)(delay * Rate)];
        var dulled = 0f;

        // A loop is run through twice, so that its start holds the echoes of its end.
        for (var i = loops ? -dry.Length : 0; i < dry.Length; i++)
        {
            var tick = i + dry.Length;
            ref var echo = ref line[tick % line.Length];
            if (i >= 0)
                samples[i] += echo * level;
            dulled += 0.4f * (echo - dulled);
            echo = dry[tick % dry.Length] + dulled * feedback;
        }
    }
}
