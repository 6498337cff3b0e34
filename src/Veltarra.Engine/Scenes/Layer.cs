namespace Veltarra.Engine.Scenes;

/// <summary>One of 32 groups that cameras and physics tell apart. The game names them; 0 is the default.</summary>
public readonly record struct Layer(int Index);

public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);
    public static LayerMask None => default;

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        var mask = None;
        foreach (var layer in layers)
            mask |= layer;
        return mask;
    }

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Bits | right.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
