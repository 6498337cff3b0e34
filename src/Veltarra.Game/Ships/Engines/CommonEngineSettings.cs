/*
 * Shares one asset among the engines, which read it through static members that forward to
 * Current. Most figures are copied when an engine is fitted, so a change to them shows only at the
 * next fitting. Inertia and the fuel multiplier are read during flight and act at once.
 */
namespace Veltarra.Game.Ships;

/// <summary>The feel of flight, for every ship.</summary>
public sealed class CommonEngineSettings : AssetSingleton<CommonEngineSettings>
{
    public float cruiseAxelerateTime = 2;
    /// <summary>
    /// At 0.3, a ship that does 200 ahead backs at 60.
    /// </summary>
    public float backwardSpeedMultiplier = 0.3f;
    public float changeTiltSpeed = 2.5f;
    public float boostSpeedMultiplier = 1.5f;
    public float boostRecoveryTime = 0.25f;
    public required Template<ParticleEffect> boostExhaustTemplate;
    public float speedForMinInertia = 200;
    /// <summary>
    /// Seconds per unit of speed: with the multiplier at 1, 0.01 sheds 50 units in half a second.
    /// </summary>
    public float inertia = 0.01f;
    public Curve inertiaMultiplierBySpeed = Curve.Constant(1);
    public float fuelComsumeMultiplier = 0.3f;

    public static float CruiseAxelerateTime => Current.cruiseAxelerateTime;
    public static float BackwardSpeedMultiplier => Current.backwardSpeedMultiplier;
    public static float ChangeTiltSpeed => Current.changeTiltSpeed;
    public static float BoostSpeedMultiplier => Current.boostSpeedMultiplier;
    public static float BoostRecoveryTime => Current.boostRecoveryTime;
    public static Template<ParticleEffect> BoostExhaustTemplate => Current.boostExhaustTemplate;
    public static float FuelComsumeMultiplier => Current.fuelComsumeMultiplier;

    /// <summary>Seconds that a ship at this speed takes to shed one unit of it.</summary>
    public static float GetMoveInertia(float speed) =>
        Current.inertia
        * Current.inertiaMultiplierBySpeed.Evaluate(Scalar.InverseLerp(0, Current.speedForMinInertia, speed));
}
