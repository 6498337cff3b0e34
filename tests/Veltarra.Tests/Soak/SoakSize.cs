namespace Veltarra.Tests.Soak;

/// <summary>The soak tests take seconds each, unless <c>VELTARRA_SOAK</c> is "full".</summary>
public static class SoakSize
{
    public static int Of(int brief, int full) =>
        Environment.GetEnvironmentVariable("VELTARRA_SOAK") == "full" ? full : brief;

    /// <summary>From 1 on, or those that <c>VELTARRA_SOAK_SEEDS</c> names, as "7" or "21-40".</summary>
    public static TheoryData<int> Seeds(int brief, int full)
    {
        int[] range = Environment.GetEnvironmentVariable("VELTARRA_SOAK_SEEDS") is { Length: > 0 } chosen
            ? [.. chosen.Split('-').Select(int.Parse)]
            : [1, Of(brief, full)];
        return [.. Enumerable.Range(range[0], range[^1] - range[0] + 1)];
    }
}
