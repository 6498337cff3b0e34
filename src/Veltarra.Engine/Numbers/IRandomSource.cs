namespace Veltarra.Engine;

public interface IRandomSource
{
    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="max"/>, which is greater.</summary>
    int NextInt(int min, int max);

    /// <summary>From 0 to 1, both included.</summary>
    float NextFraction();
}
