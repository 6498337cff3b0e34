namespace Veltarra.Content.Models;

/// <summary>A coupling on a module's body. A child's origin goes to its pose, whose forward axis points outward.</summary>
/// <param name="BlockedBySnap">The snap point at which this port is the one that holds the module itself.</param>
public sealed record Port(PortSize Size, Pose Pose, int? BlockedBySnap = null);
