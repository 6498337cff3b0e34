/*
 * Direction may have any length, since PointAt normalises it before measuring the distance.
 */
namespace Veltarra.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction.Normalized * distance;
}
