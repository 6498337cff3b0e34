using Veltarra.Content.Data;

namespace Veltarra.Tests.Journeys.Driver;

// Flying with the keys. The player reads where things are, as eyes would, but moves nothing except by the controls.
public sealed partial class Player
{
    /// <summary>Degrees by which the nose may miss its mark.</summary>
    private const float AimSlack = 2.5f;
    private const float WidestTurnUnderThrust = 20;
    private const float LookAhead = 90;
    private const float ShortestLook = 20;
    private const float Clearance = 11;

    /// <summary>From a rock's surface: within the guns' range, and near enough for the collector.</summary>
    private const float MiningDistance = 32;
    private const float ContactDistance = 110;

    private readonly HashSet<Key> steering = [];

    /// <summary>Whether the pilot steers round the rocks, or heads straight for where he means to go, as a newcomer does.</summary>
    public bool LooksForGaps { get; set; } = true;

    public static PlayersShipController Pilot => MissionManager.Current.player;
    public static ShipSaveData Ship => GameManager.GameInfo.CurrentShip;
    public static Vector3 ShipPosition => Pilot.Placement.Position;

    /// <summary>A new game, played until the ship is out in the belt.</summary>
    /// <param name="prepare">Changes the save at the station, before the take-off.</param>
    public static Player StartInFlight(Setup? setup = null, Action<GameInfo>? prepare = null)
    {
        var player = StartNewGame(setup);
        return player.After(() =>
        {
            prepare?.Invoke(GameManager.GameInfo);
            player.TakeOff();
        });
    }

    /// <summary>How many of the item the player has in storage, which leaves out the hold.</summary>
    public static int Owned(string key) => GameManager.Current.CheckItemCount(AssetStore.Get<ItemData>(key));

    public static float DistanceTo(Vector3 point) => Vector2.Distance(point.XZ, ShipPosition.XZ);

    /// <summary>The nearest whole asteroid, of that type if one is named.</summary>
    public static Asteroid NearestAsteroid(string? type = null) =>
        Stage
            .FindAll<Asteroid>()
            .Where(rock => !IsBroken(rock) && (type is null || rock.Type == type))
            .MinBy(rock => DistanceTo(rock.Placement.Position))
        ?? throw new InvalidOperationException($"There is no asteroid of the type \"{type}\".");

    public static bool IsBroken(Asteroid rock) =>
        !rock.Exists() || !rock.SceneObject.IsActive || rock.Require<BaseHealth>().isDead;

    public void TakeOff()
    {
        Click("Station_TakeOff");
        WaitForScene(AreaPlan.Current.mission.usingSceneName);
        Wait(0.6f);
    }

    /// <summary>Spares a long way: closes the game in flight, and starts it from a save that has the ship there.</summary>
    /// <param name="heading">In degrees: 0 is along z, 90 along x.</param>
    public void ResumeAt(Vector3 position, float heading = 0)
    {
        // Saving comes before any further frame, in which the pilot would write its real place again.
        GameManager.GameInfo.currentShipSaveData.SetShipAndPosAndRot(position, new Vector3(0, heading, 0));
        Restart();
        Wait(0.6f);
    }

    /// <summary>Flies there around whatever is in the way, and comes to rest.</summary>
    /// <param name="until">Ends the flight early, as when a window opens on the way.</param>
    public void FlyTo(Vector3 point, float within = 25, Func<bool>? until = null) => FlyTo(() => point, within, until);

    /// <inheritdoc cref="FlyTo(Vector3, float, Func{bool})"/>
    public void FlyTo(Func<Vector3> point, float within = 25, Func<bool>? until = null)
    {
        const float slowestSpeed = 15;
        const float coastingTime = 0.3f;

        bool HasArrived() => DistanceTo(point()) <= within + Pilot.shipController.engine.PhysicalSpeed * coastingTime;
        Steer(
            () => until?.Invoke() == true || HasArrived(),
            () => ClearCourseTo(point(), within),
            thrust: true,
            seconds: 30 + DistanceTo(point()) / slowestSpeed,
            $"the ship to reach {point()}"
        );
        TryWaitUntil(() => until?.Invoke() == true || Pilot.shipController.engine.PhysicalSpeed < 1, Patience);
    }

    /// <summary>Turns on the spot.</summary>
    public void Face(Vector3 point) =>
        Steer(
            () => MathF.Abs(TurnTo(point - ShipPosition)) <= AimSlack,
            () => point - ShipPosition,
            thrust: false,
            seconds: 20,
            $"the ship to face {point}"
        );

    /// <summary>Stops in front of the rock, with the guns on it.</summary>
    public void Approach(Asteroid rock)
    {
        FlyTo(rock.Placement.Position, within: rock.Placement.Scale.X + MiningDistance);
        Face(rock.Placement.Position);
    }

    /// <summary>Holds the fire key until the rock breaks or the hold is full, and waits for the pieces to come in.</summary>
    /// <returns>How much more there is in the hold.</returns>
    public int Mine(Asteroid rock)
    {
        var before = Ship.CheckHoldAmount();
        Approach(rock);
        WhileHolding(
            [Key.Space],
            () => WaitUntil(() => IsBroken(rock) || Ship.GetFreePlaceInHold() == 0, 120, "the rock to break")
        );
        Wait(3);
        return Ship.CheckHoldAmount() - before;
    }

    /// <inheritdoc cref="Mine"/>
    public int MineNearestAsteroid(string type = "Ferrous") => Mine(NearestAsteroid(type));

    /// <summary>Flies within reach of a station, a trader or a ring, and makes it the target.</summary>
    public void FlyToAndSelect(Placement target)
    {
        FlyTo(target.Position, ContactDistance);
        Face(target.Position);
        Select(target);
    }

    public void Select(Placement target)
    {
        // The camera swings round a little after the ship.
        Wait(0.6f);
        ClickInWorld(target.Position);
        WaitUntil(() => IsShown("Target action"), Patience, "the target's panel");
        Wait(0.3f);
    }

    public void FlyHomeAndLand()
    {
        FlyToAndSelect(MissionManager.Current.currentPlayerStation!.Placement);
        Click("Target action");
        WaitForScene(SceneNames.Station);
        Wait(0.6f);
    }

    /// <summary>In the window that greets a ship that lands with cargo.</summary>
    public void UnloadAll()
    {
        Click("Unload all");
        Tap(Key.Escape);
    }

    private static float TurnTo(Vector3 direction) =>
        Pilot.Placement.Forward.SignedAngleTo(direction with { Y = 0 }, Vector3.Up);

    /// <summary>The free direction nearest to the point's, with a liking for the way the ship already faces.</summary>
    private Vector3 ClearCourseTo(Vector3 point, float within)
    {
        var direct = ((point - ShipPosition) with { Y = 0 }).Normalized;
        if (!LooksForGaps)
            return direct;

        var reach = Scalar.Clamp(DistanceTo(point) - within, 0, LookAhead);
        if (IsClear(direct, reach))
            return direct;

        var courses = Enumerable
            .Range(-15, 31)
            .Select(step => Vector3.Transform(direct, Quaternion.Euler(0, step * 10, 0)))
            .OrderBy(course => course.AngleTo(direct) + 0.6f * MathF.Abs(TurnTo(course)))
            .ToList();

        // Deep in a field every way may be shut far ahead. Turning back would lead a ship that turns slowly into the
        // same pocket again and again, so it looks for the gap nearer by first, as a pilot would.
        for (var near = reach; near >= MathF.Min(reach, ShortestLook); near /= 2)
        {
            if (courses.Find(course => IsClear(course, near)) is var course && course != Vector3.Zero)
                return course;
        }

        return -direct;
    }

    private static bool IsClear(Vector3 course, float reach)
    {
        var (side, solids) = (
            Vector3.Cross(Vector3.Up, course) * MathF.Max(Clearance, Pilot.shipController.physicalData.width / 2 + 6),
            LayerMask.Of(Layers.Asteroids, Layers.Default)
        );
        return new[] { -side, -side / 2, default, side / 2, side }.All(offset =>
            !Probe.Ray(ShipPosition + offset, course, out _, reach, solids, triggers: false)
        );
    }

    private void Steer(Func<bool> isDone, Func<Vector3> course, bool thrust, float seconds, string what)
    {
        WaitUntil(
            () =>
            {
                if (isDone())
                    return true;

                var turn = TurnTo(course());
                SetKeys(turn, thrust && MathF.Abs(turn) < WidestTurnUnderThrust, fire: false);
                return false;
            },
            seconds,
            what
        );
        LetGo();
    }

    private void SetKey(Key key, bool isDown)
    {
        if (isDown && steering.Add(key))
            KeyDown(key);
        else if (!isDown && steering.Remove(key))
            KeyUp(key);
    }
}
