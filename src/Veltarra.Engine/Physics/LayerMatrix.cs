namespace Veltarra.Engine.Physics;

/// <summary>Which layers' colliders meet. All do, until they are kept apart. Rays and sphere queries do not ask it.</summary>
public sealed class LayerMatrix
{
    private readonly LayerMask[] apart = new LayerMask[32];

    public LayerMatrix KeepApart(Layer layer, LayerMask others)
    {
        apart[layer.Index] |= others;
        return this;
    }

    public bool Meet(Layer one, Layer other) => !apart[one.Index].Contains(other) && !apart[other.Index].Contains(one);
}
