namespace Veltarra.Content.Sounds;

/// <summary>The states of the mixer, and the three ways in which an object gets a sound.</summary>
public static class Mix
{
    /// <summary>Measured from the camera, which follows the ship from well above.</summary>
    private const float Earshot = 520;

    public static MixerSnapshot Idle => new();
    public static MixerSnapshot Pause => new(World: Mixer.Silence, Music: -8);
    public static MixerSnapshot WorkPanel => new(Music: -6);

    extension(SceneObject owner)
    {
        /// <summary>A sound without a place, which is heard in a pause too.</summary>
        public SoundSource AddInterfaceSound(SoundClip clip, bool loop = false) =>
            owner.Add(
                new SoundSource
                {
                    Clip = clip,
                    Group = SoundGroup.Interface,
                    Loop = loop,
                    FadeTime = loop ? 0.3f : 0,
                }
            );

        /// <summary>A sound that comes from the object, and grows fainter with distance.</summary>
        public SoundSource AddWorldSound(SoundClip? clip, bool loop = false, bool playsOnEnable = false) =>
            owner.Add(
                new SoundSource
                {
                    Clip = clip,
                    Reach = Earshot,
                    Loop = loop,
                    PlaysOnEnable = playsOnEnable,
                }
            );

        public SoundSource AddMusic(SoundClip clip) =>
            owner.Add(
                new SoundSource
                {
                    Clip = clip,
                    Group = SoundGroup.Music,
                    Loop = true,
                    FadeTime = 1.5f,
                }
            );
    }
}
