namespace Veltarra.Engine;

/// <summary>Why the loop stands still.</summary>
public enum Interruption
{
    FocusLost,
    Minimised,
}
