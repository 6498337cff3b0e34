/*
 * Bounds something in space; in SphereSet a negative radius marks it for measuring.
 */
namespace Veltarra.Engine.Graphics;

internal readonly record struct Sphere(Vector3 Center, float Radius);
