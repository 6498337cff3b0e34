namespace Veltarra.Engine.Audio;

/// <summary>A mono sound. Its length is known beforehand, so a host that plays nothing never has the samples made.</summary>
public sealed class SoundClip(string name, float duration, Func<float[]> render)
{
    public const int SampleRate = 44100;

    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Duration => duration;

    /// <summary>Makes the samples, from -1 to 1. It may be slow, and may be called on any thread.</summary>
    public float[] Render() => render();

    public override string ToString() => name;
}
