namespace Veltarra.Content.Models;

/// <summary>The three couplings, in the order of the building tabs.</summary>
public enum PortSize
{
    Large,
    Small,
    Upgrade,
}
