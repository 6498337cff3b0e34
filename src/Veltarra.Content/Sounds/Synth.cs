using System.Reflection;
using System.Runtime.CompilerServices;

namespace Veltarra.Content.Sounds;

/// <summary>Makes clips, named after the property that holds each. The peak sets a clip's place in the mix.</summary>
public static class Synth
{
    /// <summary>Every clip of the game, by the name that content files use.</summary>
    public static IReadOnlyDictionary<string, SoundClip> Clips =>
        field ??= new[] { typeof(Sfx), typeof(Music) }
            .SelectMany(holder => holder.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .ToDictionary(property => property.Name, property => (SoundClip)property.GetValue(null)!);

    public static SoundClip Shot(
        float seconds,
        float peak,
        Func<Track, Track> compose,
        [CallerMemberName] string name = ""
    ) => new(name, seconds, () => compose(new Track(seconds, loops: false)).Finish(peak));

    public static SoundClip Loop(
        float seconds,
        float peak,
        Func<Track, Track> compose,
        [CallerMemberName] string name = ""
    ) => new(name, seconds, () => compose(new Track(seconds, loops: true)).Finish(peak));
}
