/*
 * Breaks saves in two ways: raw bytes are cut short or get one bit flipped, and JSON gets one
 * value replaced. Both draw from the same dice, so the damage depends on the seed, the inputs and
 * the order of calls. A string that holds a JSON object can be damaged from within, by a nested
 * call.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Veltarra.Tests.Soak;

/// <summary>Damages saves, by a seed.</summary>
public sealed class Vandal(int seed)
{
    private static readonly string[] Misfits = ["null", "\"text\"", "7", "true", "[]", "{}", "[null]", "[{}]"];
    private static readonly string[] Numbers =
    [
        "-1",
        "0",
        "1",
        "3",
        "99",
        "-2147483648",
        "2147483647",
        "1e38",
        "\"NaN\"",
    ];
    private static readonly string[] Texts = ["\"\"", "\"Unknown\"", "\"{0}<b>\"", "\"IronOre\"", "\"{}\""];

    private readonly Random dice = new(seed);

    /// <summary>What was done last.</summary>
    public string Deed { get; private set; } = "";

    /// <summary>
    /// Needs at least 32 bytes, since one time in four the place is drawn below 32 whatever the
    /// length. The caller's array stays as it was.
    /// </summary>
    public byte[] Damage(byte[] bytes)
    {
        // Headers are short, but most of what can go wrong is in them.
        var place = dice.Next(dice.Next(4) == 0 ? 32 : bytes.Length);
        if (dice.Next(3) == 0)
        {
            Deed = $"cut at {place}";
            // The byte at the place goes too, so a cut at 0 leaves nothing.
            return bytes[..place];
        }

        byte[] flipped = [.. bytes];
        flipped[place] ^= (byte)(1 << dice.Next(8));
        Deed = $"bit flipped at {place}";
        return flipped;
    }

    /// <summary>Changes one value and leaves valid JSON. Each field is as likely as any other, however long its list.</summary>
    public string Damage(string json)
    {
        var root = JsonNode.Parse(json)!;
        // Without their indexes, $.items[0].count and $.items[12].count fall into one group. A
        // group is picked first and then a node in it, so a long list weighs no more than a single
        // field.
        var fields = Below(root).GroupBy(node => Regex.Replace(node.GetPath(), @"\[\d+\]", "[]"));
        var victim = Pick([.. Pick([.. fields])]);
        // The path must be read before the replacement, which takes the victim out of the tree.
        // Deed is set last because a nested call sets it as well.
        var (path, replacement) = (victim.GetPath(), ReplacementOf(victim));
        victim.ReplaceWith(replacement);
        Deed = $"{path} = {string.Concat((replacement?.ToJsonString() ?? "null").Take(60))}";
        return root.ToJsonString();
    }

    /// <summary>
    /// Leaves out the node itself, so the root is never the victim, and JSON nulls, which have no
    /// node here.
    /// </summary>
    private static IEnumerable<JsonNode> Below(JsonNode node) =>
        (node as JsonArray ?? (node as JsonObject)?.Select(member => member.Value) ?? [])
            .OfType<JsonNode>()
            .SelectMany(child => Below(child).Prepend(child));

    /// <summary>
    /// The first arm rolls for every kind of node, so one in six becomes a misfit before its kind
    /// matters. Objects reach the last arm.
    /// </summary>
    private JsonNode? ReplacementOf(JsonNode node) =>
        node.GetValueKind() switch
        {
            _ when dice.Next(6) == 0 => JsonNode.Parse(Pick(Misfits)),
            JsonValueKind.Number => JsonNode.Parse(Pick(Numbers)),
            JsonValueKind.True or JsonValueKind.False => !(bool)node,
            JsonValueKind.String when ((string)node!).StartsWith("{\"", StringComparison.Ordinal) && dice.Next(4) > 0 =>
                Damage((string)node!),
            JsonValueKind.String => JsonNode.Parse(Pick(Texts)),
            JsonValueKind.Array => Reshuffled(node.AsArray()),
            _ => new JsonObject { ["unknownField"] = 1 },
        };

    private JsonArray Reshuffled(JsonArray list)
    {
        var items = dice.Next(4) switch
        {
            0 => list.Skip(1),
            1 => list.Reverse(),
            2 => list.Concat(list),
            _ => list.Append(null),
        };
        // A node can have only one parent and these still belong to the old list. Doubling also
        // yields each twice: [1,2] becomes [1,2,1,2].
        return [.. items.Select(item => item?.DeepClone())];
    }

    private T Pick<T>(T[] choices) => choices[dice.Next(choices.Length)];
}
