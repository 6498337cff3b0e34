/*
 * Turns a planned event zone into a scene zone that may start something when the player enters.
 * Build makes the zone through AreaFields, hangs a group of random events on it and offers the
 * group one event for each section that the zone's ZoneEvents asset fills in: a pirate, asteroids,
 * a trader or a pedlar. Entry then calls the group's TryActivate. The pirate is also tied to a
 * second, wider zone, whose exit calls it off.
 */
using Veltarra.Content.Data;
using Veltarra.Content.Templates;

namespace Veltarra.Content.Scenes;

/// <summary>The plan's event zones, each with the events that its entry may start.</summary>
public static class AreaEvents
{
    /// <summary>A pirate is called off this far beyond its zone, so that it does not vanish before the player's eyes.</summary>
    private const float ChaseRoom = 500;

    private const int Moorings = 3;

    public static Zone Build(PlannedZone planned)
    {
        var (zone, plan) = (AreaFields.BuildZone(planned), AssetStore.Get<ZoneEvents>(planned.key));
        var group = zone.SceneObject.Add(
            new RandomEventsGroup { breakIfAnyEventIsActive = true, tryActivateOneRandomEvent = true }
        );
        // The binding is to the group and not to a copy of its list, so the events offered below
        // still count.
        zone.OnPlayerEnter.Bind(group.TryActivate);

        if (plan.pirate is { } pirate)
        {
            // Kept in a variable because it is needed again for the exit of the wider zone.
            var ambush = new RandomAreaSpawnPirateEvent
            {
                key = $"{zone.key}Pirate",
                _npcConstructor = pirate,
                _zone = zone,
                _fractionKey = FractionKeys.Pirate,
            };
            Offer(ambush);
            Surroundings(zone, planned).OnPlayerExit.Bind(ambush.TryDeactivate);
        }

        if (plan.asteroids is { } rocks)
            Offer(Asteroids(zone, rocks));
        if (plan.trader is { } trader)
            Offer(
                new TemporaryTraderCreator
                {
                    key = $"{zone.key}Trader",
                    spawnPoints = SpawnPoints(zone, planned),
                    probablyTraders = [new(trader.key, Barge(() => new NPCTrader { _data = trader }))],
                }
            );
        if (plan.micromodules is { } stock)
            Offer(Pedlar(zone, planned, stock));
        return zone;

        // Generic because each kind of event has its own T. An event must be both a component of
        // the zone's object and an entry in the group's list, and this does both.
        void Offer<T>(RandomAreaEvent<T> happening)
            where T : class, new()
        {
            happening.conditionsList.conditions.Add(new ConditionByProbability { probability = plan.chance });
            group.events.Add(zone.SceneObject.Add(happening));
        }
    }

    private static Zone Surroundings(Zone zone, PlannedZone planned)
    {
        // Each corner moves straight away from the zone's centre: (300, 400) lies 500 out and goes
        // to (600, 800), 1000 out. The sides move less than the corners, by about 354 for a
        // square.
        var wider = ZoneShape.Around([.. planned.Outline.Select(corner => corner + corner.Normalized * ChaseRoom)]);
        return zone
            .SceneObject.AddChild("Surroundings")
            .Add(new Zone { key = $"{zone.key}Surroundings", shape = wider });
    }

    /// <summary>
    /// The id of a prefab is its position in the list of kinds, so reordering that list renumbers
    /// them.
    /// </summary>
    private static StrongAsteroidsCreator Asteroids(Zone zone, StrayRocks rocks) =>
        new()
        {
            key = $"{zone.key}Asteroid",
            asteroidsNumber = rocks.count,
            asteroidPrefabs =
            [
                .. rocks.kinds.Select(
                    (kind, id) =>
                        new StrongAsteroidsCreator.AsteroidPrefabData(
                            id,
                            AsteroidTemplates.Stray("Stray asteroid", kind, kind.AssetName)
                        )
                ),
            ],
            zone = zone,
            container = zone.SceneObject,
            asteroidTypeKey = "StrongAsteroid",
        };

    private static TemporaryTraderWithRandomGoods Pedlar(
        Zone zone,
        PlannedZone planned,
        MicromoduleGeneratorWithRange stock
    ) =>
        new()
        {
            key = $"{zone.key}Pedlar",
            spawnPoints = SpawnPoints(zone, planned),
            probablyTraders = [new("Pedlar", Barge(() => new NPCTraderWithGeneratedGoods()))],
            _generator = stock,
            _minAmountOfItem = 3,
            _maxAmountOfItem = 6,
        };

    /// <summary>
    /// The trader comes as a function, so that each barge the template builds gets a trader of its
    /// own.
    /// </summary>
    private static Template<FreeTrader> Barge(Func<FreeTrader> trader) =>
        Template.Of("Temporary trader", () => AreaPorts.Barge(trader()));

    /// <summary>Near the middle, so that a barge does not appear on top of the ship that has just come in.</summary>
    private static Placement[] SpawnPoints(Zone zone, PlannedZone planned) =>
        [
            .. Enumerable
                .Range(0, Moorings)
                .Select(index =>
                {
                    // Three moorings lie at 0, 120 and 240 degrees, a fifth of the zone's reach
                    // from its centre.
                    var turn = Quaternion.Euler(0, 360f * index / Moorings, 0);
                    var point = zone
                        .SceneObject.AddChild("Mooring", turn.Rotate(Vector3.Right) * planned.Reach / 5)
                        .Placement;
                    point.LocalRotation = turn;
                    return point;
                }),
        ];
}
