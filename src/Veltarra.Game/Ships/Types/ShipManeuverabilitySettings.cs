/*
 * Stores a speed and a rotation factor for each ship class and finds them by class.
 * ShipCommonSettings owns the instance and reads one factor at a time, using 1 when the lookup
 * returns null.
 */
namespace Veltarra.Game.Ships;

/// <summary>How each class of ship handles.</summary>
public sealed class ShipManeuverabilitySettings
{
    public ShipManeuverability _minerModifier = new();
    public ShipManeuverability _freighterModifier = new();
    public ShipManeuverability _fighterModifier = new();
    public ShipManeuverability _fighterLightModifier = new();
    public ShipManeuverability _fighterHeavyModifier = new();
    public ShipManeuverability _tankModifier = new();
    public ShipManeuverability _spaceBikeModifier = new();
    public ShipManeuverability _transportModifier = new();
    public ShipManeuverability _standartModifier = new();

    /// <summary>
    /// Returns the stored object itself, so changing the result changes the settings for the whole
    /// class.
    /// </summary>
    public ShipManeuverability? GetManeuverabilityModifier(ShipClass shipClass)
    {
        // A new ShipClass member needs a field and an arm here, or its ships log an error and fly
        // with factors of 1.
        var modifier = shipClass switch
        {
            ShipClass.Miner => _minerModifier,
            ShipClass.Freighter => _freighterModifier,
            ShipClass.Fighter => _fighterModifier,
            ShipClass.FighterLight => _fighterLightModifier,
            ShipClass.FighterHeavy => _fighterHeavyModifier,
            ShipClass.Tank => _tankModifier,
            ShipClass.SpaceBike => _spaceBikeModifier,
            ShipClass.Transport => _transportModifier,
            ShipClass.Start => _standartModifier,
            _ => null,
        };
        // Only logged, as the callers can go on with null.
        if (modifier is null)
            Log.Error(ShipCommonSettings.UnknownClassError);
        return modifier;
    }
}

/// <summary>Factors on the engines' speeds and on the turn rate.</summary>
public sealed class ShipManeuverability
{
    /// <summary>
    /// Starts at 0, so each class needs its values set: 1 leaves the speed as it is, 0.5 halves it.
    /// </summary>
    public float speedModifier;
    public float rotationModifier;
}
