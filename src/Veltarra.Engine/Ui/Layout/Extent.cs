namespace Veltarra.Engine.Ui;

/// <summary>The length that something would like along an axis, and the least with which it can do.</summary>
internal readonly record struct Extent(float Least, float Preferred)
{
    public static Extent Exactly(float length) => new(length, length);

    public static Extent Max(Extent a, Extent b) =>
        new(MathF.Max(a.Least, b.Least), MathF.Max(a.Preferred, b.Preferred));

    public static Extent operator +(Extent extent, float length) =>
        new(extent.Least + length, extent.Preferred + length);

    public float Within(float room) => Scalar.Clamp(room, Least, Preferred);
}
