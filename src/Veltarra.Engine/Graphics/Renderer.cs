namespace Veltarra.Engine.Graphics;

/// <summary>Something that cameras draw. Switch it off to hide it without hiding its object.</summary>
public abstract class Renderer : Component, IBounded
{
    private Dictionary<string, float>? floats;

    /// <summary>White is untinted.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>In the world.</summary>
    public virtual Bounds Bounds => new(Measure().Center, new Vector3(2 * Measure().Radius));

    int IBounded.Slot { get; set; } = SphereSet<Renderer>.NoSlot;

    private protected static Scenery Scenery => Runtime.Current.Scenery;

    public void SetFloat(string name, float value) => (floats ??= [])[name] = value;

    /// <summary>0 until it is set.</summary>
    public float GetFloat(string name) => floats?.GetValueOrDefault(name) ?? 0;

    Sphere IBounded.Measure() => Measure();

    internal abstract void Draw(DrawList list);

    protected override void OnEnabled() => Scenery.Renderers.Add(this);

    protected override void OnDisabled() => Scenery.Renderers.Remove(this);

    protected override void OnMoved() => MarkMoved();

    /// <summary>The sphere in the world that holds all it may draw.</summary>
    private protected abstract Sphere Measure();

    private protected void MarkMoved()
    {
        if (IsRunning)
            Scenery.Renderers.MarkMoved(this);
    }

    /// <summary>The most by which the placement stretches anything.</summary>
    private protected float LargestScale()
    {
        ref readonly var matrix = ref Placement.Matrix;
        return MathF.Sqrt(
            MathF.Max(matrix.X.LengthSquared(), MathF.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared()))
        );
    }
}
