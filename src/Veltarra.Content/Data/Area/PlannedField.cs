namespace Veltarra.Content.Data;

/// <summary>A zone strewn with asteroids.</summary>
public sealed class PlannedField : PlannedZone
{
    /// <summary>Between two rocks' surfaces: the widest ship must be able to thread its way through.</summary>
    private const float Passage = 19;
    private const int TriesForEachRock = 200;

    /// <summary>How many of each type are strewn at random.</summary>
    public required List<AsteroidShare> asteroids;

    /// <summary>Rocks placed by hand. The others keep clear of them.</summary>
    public List<PlannedRock> landmarks = [];

    /// <summary>The radius that stays empty in the middle.</summary>
    public float clearing;

    /// <summary>The same in every game, since saves know the rocks by their number.</summary>
    public IReadOnlyList<PlannedRock> Rocks => field ??= Strew();

    private List<PlannedRock> Strew()
    {
        var dice = Dice();
        var rocks = landmarks.ToList();
        foreach (var kind in asteroids.SelectMany(share => Enumerable.Repeat(share.Kind, share.Count)))
        {
            // Squaring makes big rocks rare.
            var size = Scalar.Lerp(PlannedRock.MinSize, PlannedRock.MaxSize, MathF.Pow(dice.NextFraction(), 2));
            rocks.Add(
                new()
                {
                    kind = kind,
                    size = size,
                    at = FindRoom(size, rocks, dice),
                }
            );
        }
        return rocks;
    }

    private Vector2 FindRoom(float size, List<PlannedRock> rocks, SeededRandom dice)
    {
        for (var i = 0; i < TriesForEachRock; i++)
        {
            var point = at + Shape.DrawPoint(dice.NextFraction);
            if (
                Vector2.Distance(point, at) >= clearing
                && rocks.TrueForAll(rock => Vector2.Distance(rock.at, point) >= rock.size + size + Passage)
            )
                return point;
        }
        throw new ContentException($"the field {key} has no room for its asteroids: widen it, or strew fewer.");
    }
}

public sealed record AsteroidShare(AsteroidData Kind, int Count);

public sealed class PlannedRock
{
    public const float MinSize = 5.5f;
    public const float MaxSize = 16;

    public required AsteroidData kind;

    /// <summary>Its x and z in the area.</summary>
    public required Vector2 at;

    /// <summary>Its radius.</summary>
    public required float size;
}
