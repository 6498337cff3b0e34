namespace Veltarra.Engine.Graphics;

/// <summary>One mesh of a <see cref="DrawList"/>, at the detail level that its size calls for.</summary>
/// <param name="Distance">From the camera.</param>
public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 World, Material Material, Color GlowColor, float Distance);
