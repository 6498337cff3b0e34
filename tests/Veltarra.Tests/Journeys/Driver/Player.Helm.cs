namespace Veltarra.Tests.Journeys.Driver;

// Flying one frame at a time, for journeys that must keep an eye on other things meanwhile.
public sealed partial class Player
{
    private const float CruiseLookAhead = 220;
    private const float ShortestCruise = 550;
    private const float CruiseBrakingDistance = 200;

    /// <summary>Longer than any cruise engine's countdown, which a second press would start again.</summary>
    private const float CruiseStartTime = 3;
    private const float CoastingTime = 0.5f;
    private const float WidestTurnUnderFire = 12;

    private float cruiseAskedAt;

    private static MainEngine Drive => Pilot.shipController.engine;

    /// <summary>Sets the keys to head there, cruising while the way is long and clear.</summary>
    public void HeadFor(Vector3 point, float within)
    {
        var turn = TurnTo(ClearCourseTo(point, within));
        var (ahead, wayLeft) = (Pilot.Placement.Forward, DistanceTo(point) - within);
        var isOnCourse = MathF.Abs(turn) < WidestTurnUnderThrust;
        var mayCruise = isOnCourse && wayLeft > CruiseBrakingDistance && IsClear(ahead, CruiseLookAhead);
        var stoppingDistance = Pilot.shipController.physicalData.width + Drive.PhysicalSpeed * CoastingTime;
        var thrust = isOnCourse && (MathF.Abs(turn) <= AimSlack || IsClear(ahead, stoppingDistance));
        SetKeys(turn, thrust, fire: false);
        if (Drive.CruiseEngineEnabled)
        {
            if (!mayCruise)
                Tap(Key.C);
        }
        else if (
            mayCruise
            && wayLeft > ShortestCruise
            && Ship.Fuel > 1
            && MathF.Abs(Clock.RealTime - cruiseAskedAt) > CruiseStartTime
        )
        {
            cruiseAskedAt = Clock.RealTime;
            Tap(Key.C);
        }
    }

    /// <summary>Sets the keys to close in on the point, and to fire while the nose is on it.</summary>
    public void Attack(Vector3 point, float range)
    {
        if (DistanceTo(point) > range + Drive.PhysicalSpeed * CoastingTime || Drive.CruiseEngineEnabled)
        {
            HeadFor(point, range);
            return;
        }

        var turn = TurnTo(point - ShipPosition);
        SetKeys(turn, thrust: false, fire: MathF.Abs(turn) < WidestTurnUnderFire);
    }

    public void LetGo()
    {
        foreach (var key in steering.ToList())
            SetKey(key, isDown: false);
        Game.RunFrames(2);
    }

    private void SetKeys(float turn, bool thrust, bool fire)
    {
        SetKey(Key.D, turn > AimSlack);
        SetKey(Key.A, turn < -AimSlack);
        SetKey(Key.W, thrust);
        SetKey(Key.Space, fire);
    }
}
