namespace Veltarra.Content.Models;

/// <summary>A box along a model's axes, as a collider takes it.</summary>
public readonly record struct Block(Vector3 Center, Vector3 Size);
