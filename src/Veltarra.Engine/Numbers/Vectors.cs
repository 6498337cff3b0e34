namespace Veltarra.Engine;

/// <summary>Our space: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float ShortestLength = 1e-5f;
    private const float SameSquaredDistance = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestLength ? vector / length : default;

        /// <summary>The place on the horizontal plane.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>Equality as the rules mean it, where <c>==</c> is exact.</summary>
        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(vector, other) < SameSquaredDistance;

        public Vector3 ClampedTo(float length) => vector.Length() > length ? vector.Normalized * length : vector;

        public Vector3 MovedTowards(Vector3 target, float maxStep) =>
            Vector3.Distance(vector, target) <= maxStep ? target : vector + (target - vector).Normalized * maxStep;

        /// <summary>From 0 to 180 degrees; 0 if either has no direction.</summary>
        public float AngleTo(Vector3 other) =>
            vector.Length() < ShortestLength || other.Length() < ShortestLength
                ? 0
                : MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other))
                    * Scalar.RadiansToDegrees;

        /// <summary>About <c>Vector3.Up</c>, the angle is positive when the other lies to the right.</summary>
        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(vector, other)) < 0 ? -vector.AngleTo(other) : vector.AngleTo(other);
    }

    extension(Vector2 vector)
    {
        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > ShortestLength ? vector / length : default;

        /// <summary>The point of the horizontal plane that has these as its x and z.</summary>
        public Vector3 OnPlane => new(vector.X, 0, vector.Y);

        public float DistanceToSegment(Vector2 from, Vector2 to)
        {
            var way = to - from;
            var share = from.IsNear(to) ? 0 : Scalar.Clamp01(Vector2.Dot(vector - from, way) / way.LengthSquared());
            return Vector2.Distance(vector, from + way * share);
        }

        public bool IsNear(Vector2 other) => Vector2.DistanceSquared(vector, other) < SameSquaredDistance;

        public Vector2 ClampedTo(float length) => vector.Length() > length ? vector.Normalized * length : vector;
    }
}
