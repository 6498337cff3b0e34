using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Microsoft.Xna.Framework.Graphics;

namespace Veltarra.Desktop.Rendering;

/// <summary>Builds effects from the sources embedded from Rendering/Shaders.</summary>
internal static partial class Shaders
{
    [GeneratedRegex(@"#include (\S+)")]
    private static partial Regex IncludePattern { get; }

    /// <summary>Each effect's container, written once, on whichever core asks first.</summary>
    private static readonly ConcurrentDictionary<
        (string Vertex, string Pixel, string? Define),
        Lazy<byte[]>
    > Containers = new();

    /// <param name="define">For both stages, as in <c>SMOOTH</c> or <c>LIGHTS 2</c>.</param>
    public static Effect Load(GraphicsDevice device, string vertex, string pixel, string? define = null) =>
        new(device, ContainerOf((vertex, pixel, define)).Value) { Name = pixel };

    /// <summary>
    /// Writes these effects' containers on a spare core, where working through their sources for the first time takes
    /// tens of milliseconds: the device then only has to take them.
    /// </summary>
    public static void WriteAhead(params (string Vertex, string Pixel, string? Define)[] effects) =>
        Task.Run(() => Parallel.ForEach(effects, effect => _ = ContainerOf(effect).Value));

    private static Lazy<byte[]> ContainerOf((string Vertex, string Pixel, string? Define) effect) =>
        Containers.GetOrAdd(effect, static effect => new(() => Write(effect)));

    private static byte[] Write((string Vertex, string Pixel, string? Define) effect)
    {
        var definition = effect.Define is null ? "" : $"#define {effect.Define}\n";
        return GlslEffect.Write(
            effect.Pixel,
            definition + Read($"{effect.Vertex}.vert"),
            definition + Read($"{effect.Pixel}.frag")
        );
    }

    extension(Effect effect)
    {
        public void Set(string name, Vector4 value) => effect.Parameters[name].SetValue(value);

        public void Set(string name, in Matrix4x4 value) => effect.Parameters[name].SetValue(value);

        /// <summary>Fills a <c>vec4[4]</c> that is an array rather than a matrix.</summary>
        public void Set(string name, params ReadOnlySpan<Vector4> four) =>
            effect.Set(name, Matrix4x4.Transpose(Matrix4x4.Create(four[0], four[1], four[2], four[3])));

        public void Set(string name, Texture2D texture) => effect.Parameters[name].SetValue(texture);

        public void Apply() => effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <summary>In linear light, as near as squaring comes.</summary>
    public static Vector4 Linear(this Color color) => (color * color).WithAlpha(color.A).ToVector();

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shaders).Assembly.GetManifestResourceStream($"Shaders/{file}")!);
        return IncludePattern.Replace(reader.ReadToEnd(), include => Read(include.Groups[1].Value));
    }
}
