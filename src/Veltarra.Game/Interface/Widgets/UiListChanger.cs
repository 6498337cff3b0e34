namespace Veltarra.Game.Interface;

/// <summary>A choice between two arrows. Its owner listens to the arrows and writes the title.</summary>
public sealed class UiListChanger : Component
{
    public required Label title;
    public required Button toTheRight;
    public required Button toTheLeft;
}
