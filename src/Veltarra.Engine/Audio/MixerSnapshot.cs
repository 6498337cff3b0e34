namespace Veltarra.Engine.Audio;

/// <summary>A state of the mix: decibels added to each group, on top of the player's volumes.</summary>
public readonly record struct MixerSnapshot(float World = 0, float Interface = 0, float Music = 0)
{
    /// <summary>Blends the mix to this state over so many real seconds.</summary>
    public void TransitionTo(float seconds) => Mixer.Master.BlendTo(this, seconds);

    internal float Of(SoundGroup group) =>
        group switch
        {
            SoundGroup.World => World,
            SoundGroup.Interface => Interface,
            _ => Music,
        };

    internal static MixerSnapshot Lerp(MixerSnapshot from, MixerSnapshot to, float share) =>
        new(
            Scalar.Lerp(from.World, to.World, share),
            Scalar.Lerp(from.Interface, to.Interface, share),
            Scalar.Lerp(from.Music, to.Music, share)
        );
}
