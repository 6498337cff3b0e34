namespace Veltarra.Engine.Audio;

public interface ISoundDevice
{
    /// <summary>A voice that sounds from its first <see cref="IVoice.Tune"/> until it is disposed.</summary>
    IVoice Open(SoundClip clip, bool loop);
}

public interface IVoice : IDisposable
{
    /// <param name="gain">From 0 to 1.</param>
    /// <param name="pitch">A factor on the speed.</param>
    /// <param name="pan">From -1, left, to 1, right.</param>
    void Tune(float gain, float pitch, float pan);
}
