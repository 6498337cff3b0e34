namespace Veltarra.Game.Ships;

public sealed class MinMaxValueInt
{
    public int min = 1;
    public int max = 1;

    /// <summary>Both ends can be drawn.</summary>
    public int GenerateValue() => Rng.Range(min, max + 1);
}
