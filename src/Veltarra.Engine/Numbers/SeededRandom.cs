/*
 * Equal seeds give equal draws, provided the calls come in the same order.
 */
namespace Veltarra.Engine;

public sealed class SeededRandom(int seed) : IRandomSource
{
    private const int Steps = 1 << 24;

    private readonly Random random = new(seed);

    public int NextInt(int min, int max) => random.Next(min, max);

    /// <summary>
    /// Next excludes its bound, so the added 1 lets the fraction reach 1.
    /// </summary>
    public float NextFraction() => random.Next(Steps + 1) / (float)Steps;
}
