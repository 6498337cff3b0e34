namespace Veltarra.Content.Data;

/// <summary>A ragged ellipse. Its key alone decides how it is ragged, so it is the same in every game.</summary>
public class PlannedZone : PlannedPlace
{
    private const int Corners = 28;
    private const int PictureSize = 128;
    private const float Raggedness = 0.06f;

    /// <summary>Along x and z, before it is turned.</summary>
    public required Vector2 radii;
    public float heading;

    /// <summary>Its edge, around its own position.</summary>
    public IReadOnlyList<Vector2> Outline => field ??= DrawOutline();
    public ZoneShape Shape => field ??= ZoneShape.Around(Outline);

    /// <summary>No part of it is farther from its position.</summary>
    public float Reach => Outline.Max(corner => corner.Length());

    public bool Contains(Vector3 point) => Shape.Contains(point.XZ - at);

    /// <summary>A source that gives this zone the same numbers every time.</summary>
    public SeededRandom Dice() => new(key.Aggregate(0, (seed, letter) => seed * 31 + letter));

    /// <summary>Its white silhouette, with a bright rim and north at the top.</summary>
    public ZoneDataForMap ForMap()
    {
        var width = 2.08f * Reach;
        var picture = PixelTexture.Shade(
            key,
            PictureSize,
            PictureSize,
            share => Color.White.WithAlpha(Opacity((share - new Vector2(0.5f)) * width, width / PictureSize))
        );
        return new(key, Position * Map.UsualScale, new Sprite(picture), width * Map.UsualScale);
    }

    private Vector2[] DrawOutline()
    {
        var dice = Dice();
        var (wide, narrow) = (dice.NextFraction() * MathF.Tau, dice.NextFraction() * MathF.Tau);
        var turn = Quaternion.Euler(0, heading, 0);
        return [.. Enumerable.Range(0, Corners).Select(i => Corner(MathF.Tau * i / Corners))];

        Vector2 Corner(float angle)
        {
            var swell = 1 + Raggedness * (MathF.Sin(3 * angle + wide) + 0.6f * MathF.Sin(5 * angle + narrow));
            return turn.Rotate((new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radii * swell).OnPlane).XZ;
        }
    }

    private float Opacity(Vector2 point, float pixel)
    {
        var toEdge = float.MaxValue;
        for (var i = 0; i < Corners; i++)
            toEdge = MathF.Min(toEdge, point.DistanceToSegment(Outline[i], Outline[(i + 1) % Corners]));

        var rim = Scalar.Clamp01(1.6f - toEdge / pixel);
        return Shape.Contains(point) ? MathF.Max(rim, Scalar.Lerp(0.55f, 0.3f, toEdge / (14 * pixel))) : rim;
    }
}
