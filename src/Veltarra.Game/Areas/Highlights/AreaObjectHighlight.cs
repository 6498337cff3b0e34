namespace Veltarra.Game.Areas;

/// <summary>A flat mark of radius 1, which is laid around an object that the tracked quest wants.</summary>
public sealed class AreaObjectHighlight : Component
{
    public required Renderer spriteRenderer;
}

public sealed class PoolAreaHighlighterts : PoolAreaObjects<AreaObjectHighlight>;
