namespace Veltarra.Game.Interface;

/// <summary>A line of a name and a value, which its owner fills.</summary>
public sealed class TextNeed : Component
{
    public required Label textNeedName;
    public required Label textNeedValue;
}
