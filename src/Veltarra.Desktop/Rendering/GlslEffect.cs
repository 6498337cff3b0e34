using System.Text;
using System.Text.RegularExpressions;
using Microsoft.Xna.Framework.Graphics;

namespace Veltarra.Desktop.Rendering;

/// <summary>
/// Makes an effect from plain GLSL 1.20 at run time, so that the build needs no shader compiler. It does so by writing
/// MonoGame's own effect container (version 11), which is why MonoGame is pinned.
/// </summary>
/// <remarks>
/// The sources keep to these forms:
/// <list type="bullet">
/// <item><c>uniform vec4 Name;</c> is a vector parameter.</item>
/// <item><c>uniform vec4 Name[4];</c> is a matrix, given by columns and applied with <c>mul(vector, Name)</c>.</item>
/// <item><c>uniform sampler2D Name;</c> is a texture of the pixel stage; slots count up in order of declaration.</item>
/// <item>Attributes are named by usage and index: <c>aPosition0</c>, <c>aColor0</c>, <c>aTexCoord1</c>, <c>aNormal0</c>.</item>
/// <item>The vertex stage ends with <c>emit(clipPosition)</c>, with depth from 0 to w.</item>
/// </list>
/// </remarks>
public sealed partial class GlslEffect
{
    private const string Prelude = """
        #version 120
        #define mul(v, m) vec4(dot(v, m[0]), dot(v, m[1]), dot(v, m[2]), dot(v, m[3]))

        """;

    // MonoGame sets posFixup itself, to turn the picture over when it goes into a texture.
    private const string VertexPrelude = """
        uniform vec4 posFixup;
        void emit(vec4 p) { p.y *= posFixup.y; p.xy += posFixup.zw * p.ww; p.z = p.z * 2.0 - p.w; gl_Position = p; }

        """;

    private const byte ContainerVersion = 11;
    private const byte OpenGlProfile = 0;

    private readonly BinaryWriter writer;
    private readonly List<Uniform> uniforms;
    private readonly List<string> textures;

    private GlslEffect(BinaryWriter writer, string vertexSource, string pixelSource)
    {
        this.writer = writer;
        uniforms = [.. UniformsOf(vertexSource).Union(UniformsOf(pixelSource))];
        textures = [.. SamplerPattern.Matches(pixelSource).Select(match => match.Groups[1].Value)];
    }

    private static ReadOnlySpan<byte> Signature => "MGFX"u8;

    [GeneratedRegex(@"uniform vec4 (\w+)(\[4\])?;")]
    private static partial Regex UniformPattern { get; }

    [GeneratedRegex(@"uniform sampler2D (\w+);")]
    private static partial Regex SamplerPattern { get; }

    [GeneratedRegex(@"attribute \w+ (a(Position|Color|TexCoord|Normal)(\d));")]
    private static partial Regex AttributePattern { get; }

    public static Effect Create(GraphicsDevice device, string name, string vertexSource, string pixelSource) =>
        new(device, Write(name, vertexSource, pixelSource)) { Name = name };

    /// <summary>The effect's container, which needs no device, so that it may be written on any core.</summary>
    public static byte[] Write(string name, string vertexSource, string pixelSource)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        var container = new GlslEffect(writer, vertexSource, pixelSource);

        container.WriteHeader(cacheKey: HashCode.Combine(vertexSource, pixelSource));
        container.WriteConstantBuffers();
        writer.Write(2);
        container.WriteShader(name, pixelSource, isVertexStage: false);
        container.WriteShader(name, vertexSource, isVertexStage: true);
        container.WriteParameters();
        container.WriteTechnique(name);
        writer.Write(Signature);
        return stream.ToArray();
    }

    private static List<Uniform> UniformsOf(string source) =>
        [
            .. UniformPattern
                .Matches(source)
                .Select(match => new Uniform(match.Groups[1].Value, match.Groups[2].Success)),
        ];

    private static VertexElementUsage UsageOf(string name) =>
        name == "TexCoord" ? VertexElementUsage.TextureCoordinate : Enum.Parse<VertexElementUsage>(name);

    /// <param name="cacheKey">The device takes two effects with one key for the same.</param>
    private void WriteHeader(int cacheKey)
    {
        writer.Write(Signature);
        writer.Write([ContainerVersion, OpenGlProfile]);
        writer.Write(cacheKey);
    }

    /// <summary>Under OpenGL a buffer is uploaded as the uniform of its name, so each uniform gets its own.</summary>
    private void WriteConstantBuffers()
    {
        writer.Write(uniforms.Count);
        foreach (var (parameter, uniform) in uniforms.Index())
        {
            writer.Write(uniform.Name);
            writer.Write((short)(uniform.Rows * 16));
            writer.Write(1);
            writer.Write(parameter);
            writer.Write((ushort)0);
        }
    }

    private void WriteShader(string name, string source, bool isVertexStage)
    {
        var code = Encoding.ASCII.GetBytes(Prelude + (isVertexStage ? VertexPrelude : "") + source);
        writer.Write(isVertexStage);
        writer.Write(name);
        writer.Write("main");
        writer.Write(code.Length);
        writer.Write(code);
        WriteSamplers(isVertexStage ? [] : textures);

        var buffers = UniformsOf(source);
        writer.Write((byte)buffers.Count);
        buffers.ForEach(buffer => writer.Write((byte)uniforms.IndexOf(buffer)));
        WriteAttributes(AttributePattern.Matches(source));
    }

    private void WriteSamplers(List<string> names)
    {
        const byte TwoDimensional = 0;

        writer.Write((byte)names.Count);
        foreach (var (slot, name) in names.Index())
        {
            writer.Write([TwoDimensional, (byte)slot, (byte)slot]);
            writer.Write(false); // It brings no sampler state of its own.
            writer.Write(name);
            writer.Write((byte)(uniforms.Count + slot));
        }
    }

    private void WriteAttributes(MatchCollection attributes)
    {
        writer.Write((byte)attributes.Count);
        foreach (Match attribute in attributes)
        {
            writer.Write(attribute.Groups[1].Value);
            writer.Write([(byte)UsageOf(attribute.Groups[2].Value), byte.Parse(attribute.Groups[3].Value)]);
            writer.Write((short)0); // The location, which is looked up after linking.
        }
    }

    private void WriteParameters()
    {
        writer.Write(uniforms.Count + textures.Count);
        foreach (var uniform in uniforms)
        {
            var kind = uniform.IsMatrix ? EffectParameterClass.Matrix : EffectParameterClass.Vector;
            WriteParameter(uniform.Name, kind, EffectParameterType.Single, uniform.Rows, columns: 4);
        }

        foreach (var texture in textures)
            WriteParameter(texture, EffectParameterClass.Object, EffectParameterType.Texture2D, rows: 0, columns: 0);
    }

    private void WriteParameter(
        string name,
        EffectParameterClass kind,
        EffectParameterType type,
        byte rows,
        byte columns
    )
    {
        writer.Write([(byte)kind, (byte)type]);
        writer.Write(name);
        writer.Write(""); // semantic
        writer.Write(0); // annotations
        writer.Write([rows, columns]);
        writer.Write(0); // array elements
        writer.Write(0); // structure members
        writer.Write(new byte[rows * columns * sizeof(float)]);
    }

    private void WriteTechnique(string name)
    {
        // One technique, then its one pass: each a count, a name and no annotations.
        for (var level = 0; level < 2; level++)
        {
            writer.Write(1);
            writer.Write(name);
            writer.Write(0);
        }

        writer.Write(1); // the vertex shader's index
        writer.Write(0); // the pixel shader's index
        writer.Write(new byte[3]); // no blend, depth or rasteriser state
    }

    private readonly record struct Uniform(string Name, bool IsMatrix)
    {
        public byte Rows => (byte)(IsMatrix ? 4 : 1);
    }
}
