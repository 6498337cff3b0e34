namespace Veltarra.Content.Models;

/// <summary>
/// One rib of a loft: its place along the forward axis, half its width and height, and how far it is raised.
/// A paint covers the stretch from this rib to the next. A rib of a lathe has one radius.
/// </summary>
public readonly record struct Section(float Z, float HalfWidth, float HalfHeight, float Rise = 0, Paint? Paint = null)
{
    public static implicit operator Section((float Z, float Radius) rib) => new(rib.Z, rib.Radius, rib.Radius);

    public static implicit operator Section((float Z, float Radius, Paint Paint) rib) =>
        new(rib.Z, rib.Radius, rib.Radius, 0, rib.Paint);

    public static implicit operator Section((float Z, float HalfWidth, float HalfHeight, float Rise) rib) =>
        new(rib.Z, rib.HalfWidth, rib.HalfHeight, rib.Rise);

    public static implicit operator Section(
        (float Z, float HalfWidth, float HalfHeight, float Rise, Paint Paint) rib
    ) => new(rib.Z, rib.HalfWidth, rib.HalfHeight, rib.Rise, rib.Paint);
}
