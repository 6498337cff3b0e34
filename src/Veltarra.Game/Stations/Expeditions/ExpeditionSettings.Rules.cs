/*
 * Works out how long an expedition takes, how likely it is to succeed and what it does to the
 * ships. ExpeditionSaveData.Resolve draws the success once through IsExpeditionSuccessful and
 * passes it to AddResourcesToShip and ChangeShipsHealth, which alter the ships. The duration and
 * probability methods change nothing, so they can be called for a fleet that has not left.
 */
namespace Veltarra.Game.Stations;

public sealed partial class ExpeditionSettings
{
    /// <summary>In hull points: no expedition wrecks a ship.</summary>
    private const float LeastHealth = 10;

    /// <summary>The slowest ship decides.</summary>
    public static float GetExpeditionDuration(List<ShipSaveData> ships, ExpeditionPointData point) =>
        ships is [] ? point.Duration : point.Duration * (Current.targetEngineSpeed / ships.Min(GetShipSpeed));

    public static float GetShipSpeed(ShipSaveData ship)
    {
        var speed = EquipmentHelper.GetCruiseEngineSpeed(
            ship.CruiseEngineData,
            ship.Type.shipClass,
            ship.Type.cruiseEngineSlotData.tier
        );
        // Keeps an engine speed of zero from becoming a divisor: such a ship counts as one that
        // needs just the base duration.
        return speed > 0 ? speed : Current.targetEngineSpeed;
    }

    /// <summary>The share of the base duration that this ship needs: less is faster.</summary>
    public static float GetShipSpeedPercent(ShipSaveData ship) => Current.targetEngineSpeed / GetShipSpeed(ship) * 100;

    /// <summary>In whole percent. The weaker of the fleet's two powers decides.</summary>
    public static float GetWinProbability(List<ShipSaveData> ships, ExpeditionPointData point)
    {
        var combat = Chance(EquipmentHelper.CalculateShipsPower(ships, DamageType.combat), point.CombatDifficulty);
        var mining = Chance(EquipmentHelper.CalculateShipsPower(ships, DamageType.mining), point.MiningDifficulty);
        // Chances are fractions up to here. With limits of 0.01 and 0.75, chances of 0.6 and 0.4
        // give 40, and a point without any difficulty gives 75, not 100.
        return MathF.Round(Scalar.Clamp(MathF.Min(combat, mining), MinSuccessProbability, MaxSuccessProbability) * 100);
    }

    /// <summary>
    /// An unknown point fails without a draw.
    /// </summary>
    public static bool IsExpeditionSuccessful(ExpeditionSaveData expedition) =>
        expedition.GetPointData is { } point && Rng.Range(0f, 100f) <= GetWinProbability(expedition.Ships, point);

    public static void ChangeShipsHealth(bool succeeded, List<ShipSaveData> ships)
    {
        foreach (var ship in ships)
        {
            var loss = succeeded
                ? Rng.Range(MinDamageThresholdForSuccess, MaxDamageThresholdForSuccess)
                : Rng.Range(MinDamageThresholdForFailure, MaxDamageThresholdForFailure);
            // The loss is a share of MaxHealth, not of the current health: 0.3 costs a ship with a
            // maximum of 200 just 60 points, however damaged it is.
            ship.currentHealth = MathF.Max(LeastHealth, ship.currentHealth - loss * ship.MaxHealth);
        }
    }

    public static void AddResourcesToShip(bool succeeded, List<ShipSaveData> ships, ExpeditionPointData point)
    {
        foreach (var ship in ships)
        {
            var share = succeeded
                ? Rng.Range(MinCargoGainThresholdForSuccess, MaxCargoGainThresholdForSuccess)
                : Rng.Range(MinCargoGainThresholdForFailure, MaxCargoGainThresholdForFailure);
            if (share > 0)
                point.FillShipHold(ship, share);
        }
    }

    /// <summary>
    /// The order matters: no difficulty succeeds even without power, and only then does missing
    /// power count as 0. Otherwise half the needed power, between limits of 0.01 and 0.75, gives
    /// 0.38.
    /// </summary>
    private static float Chance(float power, float difficulty) =>
        difficulty <= 0 ? 1
        : power <= 0 ? 0
        : Scalar.Lerp(MinSuccessProbability, MaxSuccessProbability, power / difficulty);
}
