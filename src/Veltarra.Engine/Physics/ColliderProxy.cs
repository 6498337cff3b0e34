using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Veltarra.Engine.Physics;

/// <summary>A collider as it lies in the world. It follows its placement lazily, when somebody is about to look.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy, IRayCastable
{
    /// <summary>Its box in the tree is roomy, so that a moving collider is filed anew only every few steps.</summary>
    private const float BoxMargin = 0.5f;

    private const float SecondsAhead = 0.25f;

    private ColliderIndex? index;
    private bool isStale;
    private bool isInvalid;

    public Collider Collider => collider;

    /// <summary>New whenever it is switched on, so that a pooled object starts afresh. It is 0 while off.</summary>
    public long Id { get; private set; }

    public Body? Body { get; private set; }
    public ConvexShape Shape { get; private set; }
    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; private set; }
    public Vector3 Extent { get; private set; }

    /// <summary>It has moved or changed since contacts were last looked for.</summary>
    public bool IsUnsettled { get; set; }

    public bool IsProjectile => Body is { IsProjectile: true };
    public bool IsPushable => Body is { IsSimulated: true };

    public JBoundingBox WorldBoundingBox { get; private set; }
    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    JVector IDynamicTreeProxy.Velocity => JVector.Zero;

    public void Join(ColliderIndex colliders)
    {
        (index, Id) = (colliders, colliders.NextId());
        Invalidate();
    }

    public void Leave()
    {
        index?.Remove(this);
        (index, Id) = (null, 0);
        Bind(null);
    }

    /// <summary>Something other than its pose has changed: its size, its layer or its body, say.</summary>
    public void Invalidate()
    {
        isInvalid = true;
        MarkMoved();
    }

    public void MarkMoved()
    {
        if (isStale || index is null)
            return;

        isStale = true;
        index.CatchUpLater(this);
    }

    public void CatchUp()
    {
        isStale = false;
        if (index is null)
            return;

        var placement = collider.Placement;
        var shape = collider.ShapeAt(placement.Scale);
        var position = placement.ToWorldPoint(collider.Center);
        var rotation = shape.IsSphere ? Quaternion.Identity : placement.Rotation;
        if (isInvalid)
            Bind(collider.Body);
        else if ((shape, position, rotation) == (Shape, Position, Rotation))
            return;

        (Shape, Position, Rotation, Extent) = (shape, position, rotation, shape.ExtentWhenTurned(rotation));
        isInvalid = false;
        index.Unsettle(this);
        if (SetIndex < 0 || !FitsItsBox())
            Refile(index);
    }

    public bool Touches(Vector3 center, float radius) => Shape.Touches(ToOwnSpace(center), radius);

    public bool Touches(ColliderProxy other)
    {
        var offset = other.Position - Position;
        if (Vector3.GreaterThanAny(Vector3.Abs(offset), Extent + other.Extent))
            return false;
        if (other.Shape.IsSphere)
            return Touches(other.Position, other.Shape.Radius);
        if (Shape.IsSphere)
            return other.Touches(Position, Shape.Radius);

        return NarrowPhase.Overlap(Shape, other.Shape, Rotation, other.Rotation, JVector.Zero, offset);
    }

    /// <summary>The share of a move, from 0 to 1, after which it first touches the other, which has just made its own move.</summary>
    public float? Sweep(Vector3 move, ColliderProxy other)
    {
        var othersMove = other.Body?.Travel ?? default;
        var offset = other.Position - othersMove - Position;
        if (!PassesWithin(Shape.Reach + other.Shape.Reach, offset, move - othersMove))
            return null;

        var hits = NarrowPhase.Sweep(
            Shape,
            other.Shape,
            Rotation,
            other.Rotation,
            JVector.Zero,
            offset,
            move,
            othersMove,
            out _,
            out _,
            out _,
            out var share
        );
        return hits && share <= 1 ? share : null;
    }

    /// <summary>A ray that starts inside misses. The direction has length 1.</summary>
    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        (normal, lambda) = (JVector.Zero, 0);
        if (Touches(origin, 0))
            return false;

        // Starting just outside the shape keeps the iteration exact for rays from far away.
        var start = (Vector3)origin - Position;
        var skipped = MathF.Max(0, -Vector3.Dot(start, direction) - Shape.Reach - BoxMargin);
        start += (Vector3)direction * skipped;
        var hits = NarrowPhase.RayCast(Shape, Rotation, JVector.Zero, start, direction, out lambda, out normal);
        lambda += skipped;
        return hits;
    }

    private static bool PassesWithin(float distance, Vector3 point, Vector3 move)
    {
        var share = move == default ? 0 : Scalar.Clamp01(Vector3.Dot(point, move) / move.LengthSquared());
        return Vector3.Distance(point, move * share) <= distance;
    }

    private Vector3 ToOwnSpace(Vector3 point) => Rotation.Inverted.Rotate(point - Position);

    private bool FitsItsBox() =>
        Vector3.GreaterThanOrEqualAll(Position - Extent, WorldBoundingBox.Min)
        && Vector3.LessThanOrEqualAll(Position + Extent, WorldBoundingBox.Max);

    private void Refile(ColliderIndex colliders)
    {
        var velocity = IsPushable ? Body!.Velocity : default;

        // The room behind it holds the blended poses, which trail the exact one.
        var (ahead, behind) = (Position + velocity * SecondsAhead, Position - velocity * Clock.StepTime);
        var room = Extent + new Vector3(BoxMargin);
        WorldBoundingBox = new JBoundingBox(Vector3.Min(ahead, behind) - room, Vector3.Max(ahead, behind) + room);
        colliders.File(this);
    }

    private void Bind(Body? body)
    {
        if (body == Body)
            return;

        Body?.Colliders.Remove(this);
        Body = body;
        Body?.Colliders.Add(this);
    }
}
