/*
 * Adds degree-based building, reading and turning to the library's quaternions. Euler and
 * EulerAngles are counterparts, though angles may come back as another triple for the same
 * rotation. Unit guards the results of AroundAxis and Looking against rounding and zero length,
 * and EulerAngles relies on it before its formulas, which hold only for length 1.
 */
namespace Veltarra.Engine;

/// <summary>Rotations in degrees. Positive yaw turns right, positive pitch looks down; roll applies first, yaw last.</summary>
public static class Rotations
{
    /// <summary>
    /// As the sine of the pitch, this is about 89.97 degrees; beyond it yaw and roll turn about
    /// nearly the same axis.
    /// </summary>
    private const double PoleLimit = 0.9999999;

    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(
                yaw * Scalar.DegreesToRadians,
                pitch * Scalar.DegreesToRadians,
                roll * Scalar.DegreesToRadians
            );

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegreesToRadians).Unit;

        /// <summary>Turns the forward axis along the direction. No direction gives no rotation.</summary>
        public static Quaternion Looking(Vector3 direction, Vector3? up = null)
        {
            var forward = direction.Normalized;
            if (forward == Vector3.Zero)
                return Quaternion.Identity;

            var right = Vector3.Cross(up ?? Vector3.Up, forward).Normalized;
            // Up was parallel to the direction or zero. Looking straight up then takes backwards
            // as up, and straight down takes forwards, so right stays +x in both cases; a flatter
            // direction takes the world's up.
            if (right == Vector3.Zero)
                right = Vector3
                    .Cross(MathF.Abs(forward.Y) > 0.5f ? -forward.Y * Vector3.Forward : Vector3.Up, forward)
                    .Normalized;

            var basis = Matrix4x4.Identity;
            (basis.X, basis.Y, basis.Z) = (new(right, 0), new(Vector3.Cross(forward, right), 0), new(forward, 0));
            return Quaternion.CreateFromRotationMatrix(basis).Unit;
        }

        /// <summary>Of length 1. The all-zero value that a fresh record holds counts as no rotation.</summary>
        public Quaternion Unit =>
            rotation.LengthSquared() > 1e-10f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

        // The conjugate undoes the rotation only at length 1.
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var unit = rotation.Unit;
                var (x, y, z, w) = ((double)unit.X, (double)unit.Y, (double)unit.Z, (double)unit.W);
                var sinPitch = 2 * (w * x - y * z);
                // Only the combined turn can be told here, so yaw takes it all: Euler(90, 30, 10)
                // reads back as (90, 20, 0).
                if (Math.Abs(sinPitch) > PoleLimit)
                    return new(Degrees(Math.CopySign(Math.PI / 2, sinPitch)), Degrees(2 * Math.Atan2(y, w)), 0);

                return new(
                    Degrees(Math.Asin(sinPitch)),
                    Degrees(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
                    Degrees(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z))
                );
            }
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        // A quaternion and its negative are the same rotation, hence the absolute value. Rounding
        // can lift the dot product above 1, where Acos gives NaN.
        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(rotation, other)))) * Scalar.RadiansToDegrees;

        // With 90 degrees to go and 30 allowed, it covers a third of the way.
        public Quaternion TurnedTowards(Quaternion target, float maxDegrees) =>
            rotation.AngleTo(target) is var angle && angle > maxDegrees
                ? Quaternion.Slerp(rotation, target, maxDegrees / angle)
                : target;
    }

    private static float Degrees(double radians) => Scalar.WrapAngle((float)double.RadiansToDegrees(radians));
}
