namespace Veltarra.Engine.Audio;

/// <summary>What a sound counts as in the mix. All but music follow the sounds volume.</summary>
public enum SoundGroup
{
    World,
    Interface,
    Music,
}
