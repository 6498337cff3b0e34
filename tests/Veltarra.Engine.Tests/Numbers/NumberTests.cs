/*
 * Pins down the conventions of the number types: rotations and their angles, directions of tiny
 * vectors, rounding, random ranges and curves. Forward is +z, right is +x, and a positive yaw
 * turns forward towards the right.
 */
namespace Veltarra.Engine.Tests.Numbers;

public sealed class NumberTests : EngineTest
{
    [Fact]
    public void Every_heading_faces_its_way_and_reads_back_as_a_pure_yaw()
    {
        for (var heading = -359.5f; heading < 360; heading += 7)
        {
            var (sin, cos) = MathF.SinCos(heading * Scalar.DegreesToRadians);
            var facing = new Vector3(sin, 0, cos);
            foreach (var rotation in new[] { Quaternion.Euler(0, heading, 0), Quaternion.Looking(facing) })
            {
                AssertNear(facing, rotation.Rotate(Vector3.Forward));
                Assert.Equal(Vector2.Zero, rotation.EulerAngles.XZ);
                // Headings are read back within one turn, so -359.5 comes back as 0.5.
                Assert.Equal((heading + 360) % 360, rotation.EulerAngles.Y, 0.001f);
            }
        }
    }

    [Theory]
    [InlineData(30, 200, 340)]
    [InlineData(-20, -45, 10)]
    [InlineData(120, 10, 0)]
    [InlineData(90, 40, 15)]
    [InlineData(270, 40, 15)]
    [InlineData(-1e-6f, 0, 0)]
    public void Euler_angles_lie_in_one_turn_and_survive_a_read_and_a_write(float pitch, float yaw, float roll)
    {
        // Pitches of 90 and 270 make yaw and roll turn about the same axis. The tiny negative
        // pitch is a trap for wrapping, because adding 360 in single precision rounds to 360
        // itself, which is out of range.
        var rotation = Quaternion.Euler(pitch, yaw, roll);
        var angles = rotation.EulerAngles;

        Assert.All([angles.X, angles.Y, angles.Z], angle => Assert.True(angle is >= 0 and < 360));
        // Rotated vectors are compared, not angles, since different angles can describe one
        // rotation: (120, 10, 0) equals (60, 190, 180).
        AssertNear(rotation.Rotate(new(1, 2, 3)), Quaternion.Euler(angles).Rotate(new(1, 2, 3)), 0.005f);
    }

    [Fact]
    public void Looking_straight_up_or_down_is_no_special_case()
    {
        foreach (var direction in new[] { Vector3.Up, -Vector3.Up })
            AssertNear(direction, Quaternion.Looking(direction).Rotate(Vector3.Forward));
    }

    [Fact]
    public void Tiny_vectors_have_no_direction_and_angles_to_the_right_are_positive()
    {
        // The length lies just under the limit of 0.00001, at which a vector still has no
        // direction. Twice this length is no longer near zero.
        var tiny = Vector3.Right * 9e-6f;

        Assert.Equal(Vector3.Zero, tiny.Normalized);
        Assert.Equal(
            (Vector3.Zero, Vector2.Zero),
            ((Vector3.Right * 1e-5f).Normalized, new Vector2(0, 1e-5f).Normalized)
        );
        Assert.True(tiny.IsNear(default) && !(tiny * 2).IsNear(default));
        Assert.Equal(0, tiny.AngleTo(Vector3.Forward));
        Assert.Equal(0, Vector3.Zero.AngleTo(-Vector3.One));
        Assert.Equal(90, Vector3.Forward.SignedAngleTo(Vector3.Right, Vector3.Up), 0.001f);
        // The shortest way from 10 to 350 goes back through zero, hence -20 and not 340.
        Assert.Equal(-20, Scalar.DeltaAngle(10, 350), 0.001f);
    }

    [Fact]
    public void Rounding_is_single_precision_and_half_to_even()
    {
        // In single precision the product rounds to exactly 7; in double precision the widened
        // 0.07f would give slightly more, and the ceiling would be 8.
        Assert.Equal(7, Scalar.CeilToInt(100 * 0.07f));
        Assert.Equal([0, 2, 2, -2], new[] { 0.5f, 1.5f, 2.5f, -2.5f }.Select(Scalar.RoundToInt));
    }

    [Fact]
    public void Integer_draws_exclude_the_upper_bound_and_never_throw()
    {
        Assert.Equal([3, 4], Enumerable.Range(0, 100).Select(_ => Rng.Range(3, 5)).Distinct().Order());
        // An empty or reversed range returns its first argument.
        Assert.Equal((3, 5), (Rng.Range(3, 3), Rng.Range(5, 3)));
        // The width of this range does not fit in an int, so a plain subtraction would overflow.
        Assert.NotEqual(int.MaxValue, Rng.Range(int.MinValue, int.MaxValue));
    }

    /// <summary>
    /// Halfway between the keys at 1 and 2 the value is 15, and halfway down from 20 to 0 it is 10.
    /// Before the first key and after the last one the end values hold.
    /// </summary>
    [Theory]
    [InlineData(-5, 10)]
    [InlineData(1.5f, 15)]
    [InlineData(3, 10)]
    [InlineData(99, 0)]
    public void A_curve_joins_its_keys_and_holds_its_ends(float at, float expected) =>
        Assert.Equal(expected, new Curve((1, 10), (2, 20), (4, 0)).Evaluate(at));
}
