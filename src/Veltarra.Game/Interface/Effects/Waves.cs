namespace Veltarra.Game.Interface;

internal static class Waves
{
    /// <summary>Rises from 0 to the peak and falls back, as fast as the clock runs.</summary>
    public static float Triangle(float clock, float peak) =>
        peak <= 0 ? 0 : peak - MathF.Abs(clock % (2 * peak) - peak);
}
