using System.Text.RegularExpressions;
using Microsoft.Xna.Framework.Graphics;

namespace Veltarra.Desktop.Rendering;

/// <summary>Builds effects from the sources embedded from Rendering/Shaders.</summary>
internal static partial class Shaders
{
    [GeneratedRegex(@"#include (\S+)")]
    private static partial Regex IncludePattern { get; }

    /// <param name="define">For both stages, as in <c>SMOOTH</c> or <c>LIGHTS 2</c>.</param>
    public static Effect Load(GraphicsDevice device, string vertex, string pixel, string? define = null)
    {
        var definition = define is null ? "" : $"#define {define}\n";
        return GlslEffect.Create(
            device,
            pixel,
            definition + Read($"{vertex}.vert"),
            definition + Read($"{pixel}.frag")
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
