namespace Veltarra.Content.Models;

/// <summary>Cross-sections for lofts, reaching 1 from their middle.</summary>
public static class Outline
{
    /// <summary>A narrow flat back over sloping shoulders and a sharp waist.</summary>
    public static Vector2[] Sleek { get; } = Symmetric(new(0.45f, -1), new(1, -0.15f), new(0.72f, 0.6f), new(0.26f, 1));

    /// <summary>A wide flat deck over sloping armour.</summary>
    public static Vector2[] Armoured { get; } = Symmetric(new(0.7f, -1), new(1, -0.4f), new(1, 0.2f), new(0.58f, 1));

    public static Vector2[] Boxy { get; } = Chamfered(0.35f, 0.35f);

    public static Vector2[] Chamfered(float x, float y) =>
        Symmetric(new(1 - x, -1), new(1, y - 1), new(1, 1 - y), new(1 - x, 1));

    /// <summary>With a side, not a corner, on top.</summary>
    public static Vector2[] Round(int sides) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => MathF.SinCos(MathF.PI / 2 + MathF.Tau * (i + 0.5f) / sides))
                .Select(turn => new Vector2(turn.Cos, turn.Sin)),
        ];

    private static Vector2[] Symmetric(params Vector2[] rightSideUpwards) =>
        [.. rightSideUpwards, .. Enumerable.Reverse(rightSideUpwards).Select(point => point with { X = -point.X })];
}
