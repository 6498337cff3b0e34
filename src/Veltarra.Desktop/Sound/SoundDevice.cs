using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Veltarra.Desktop.Sound;

/// <summary>The machine's speakers. Clips are synthesised off the main thread when first played, and kept.</summary>
public sealed class SoundDevice : ISoundDevice
{
    private readonly Dictionary<SoundClip, Recording> recordings = [];

    private static Task<bool>? opening;

    private SoundDevice() { }

    /// <summary>Starts opening the speakers on a spare core, since the sound layer takes a while to find them.</summary>
    public static void OpenAhead() => opening ??= Task.Run(OpenLayer);

    /// <summary>Null on a machine without sound, where the game runs silent. It takes what was opened ahead.</summary>
    public static SoundDevice? TryOpen(ILogSink log)
    {
        var isOpen = opening?.GetAwaiter().GetResult() ?? OpenLayer();
        opening = null;
        if (isOpen)
            return new SoundDevice();

        log.Write(LogLevel.Warning, "No sound device was found, so the game runs silent.");
        return null;
    }

    public IVoice Open(SoundClip clip, bool loop)
    {
        if (!recordings.TryGetValue(clip, out var recording))
            recordings[clip] = recording = new Recording(clip);
        return new Voice(recording, loop);
    }

    private static bool OpenLayer()
    {
        try
        {
            using (SoundLayer.Hushed())
                SoundEffect.Initialize();
            return true;
        }
        catch (Exception fault)
            when (fault is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            return false;
        }
    }

    private sealed class Recording(SoundClip clip)
    {
        private Task<byte[]>? rendering = Task.Run(() => ToPcm(clip.Render()));

        /// <summary>Null until the samples are made.</summary>
        public SoundEffect? Effect
        {
            get
            {
                if (rendering is { IsCompleted: true } done)
                    (field, rendering) = (new SoundEffect(done.Result, SoundClip.SampleRate, AudioChannels.Mono), null);
                return field;
            }
        }

        private static byte[] ToPcm(float[] samples) =>
            MemoryMarshal
                .AsBytes(Array.ConvertAll(samples, sample => (short)(sample * short.MaxValue)).AsSpan())
                .ToArray();
    }

    private sealed class Voice(Recording recording, bool loop) : IVoice
    {
        private SoundEffectInstance? instance;

        public void Tune(float gain, float pitch, float pan)
        {
            var isNew = instance is null;
            instance ??= recording.Effect?.CreateInstance();
            if (instance is null)
                return;

            instance.Volume = Scalar.Clamp01(gain);
            instance.Pitch = Scalar.Clamp(MathF.Log2(pitch), -1, 1);
            instance.Pan = pan;
            if (isNew)
                Start(instance);
        }

        public void Dispose() => instance?.Dispose();

        private void Start(SoundEffectInstance sound)
        {
            try
            {
                sound.IsLooped = loop;
                sound.Play();
            }
            catch (InstancePlayLimitException)
            {
                // With every channel busy, nobody misses one more sound.
            }
        }
    }
}
