/*
 * A sharp-edged box that marks itself changed whenever its size is set.
 */
namespace Veltarra.Engine.Physics;

public sealed class BoxCollider : Collider
{
    /// <summary>The full length of each edge.</summary>
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>
    /// Half lengths, kept positive under a mirroring scale: an edge of 2 at scale -3 gives 3.
    /// </summary>
    internal override ConvexShape ShapeAt(Vector3 scale) => new(Vector3.Abs(Size * scale) / 2, Radius: 0);
}
