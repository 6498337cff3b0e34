namespace Veltarra.Game.Ships;

/// <summary>One line of a ship's statistics.</summary>
public sealed class ShipStatUI : Component
{
    public required Label valueText;

    public Label ValueText => valueText;
}
