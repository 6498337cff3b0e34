/*
 * Builds a lasting fight for the benchmarks in the field with the most rocks for its area. The
 * constructor puts the player on a spot clear of rocks and holds Space down, but launches nobody:
 * fighters appear only when Reinforce runs. Callers therefore run Reinforce before each RunFrame,
 * outside the timed part. Launch hooks each new fighter's damage event to Hits, which keeps
 * counting across replacements.
 */
using Veltarra.Content.Data;
using Veltarra.Content.Scenes;

namespace Veltarra.Bench;

/// <summary>The real game in its densest field, with two fleets at each other's throats around the player.</summary>
internal sealed class Battle : IDisposable
{
    public const int Ships = 30;

    private const float Reach = 110;

    private static readonly string[] Recipes = ["PirateScout", "PirateWasp", "PirateKestrel", "PirateManta"];

    private readonly Player player = Player.StartInFlight();
    /// <summary>
    /// Initialisers run from top to bottom, so the player is already in flight when the plan is
    /// read.
    /// </summary>
    private readonly PlannedField field = AreaPlan.Current.fields.MaxBy(Density)!;
    private readonly AIController?[] fighters = new AIController?[Ships];

    public Battle()
    {
        player.ResumeAt(FreeSpotNear(field.Position));
        player.KeyDown(Key.Space);
    }

    /// <summary>How often a fighter has been struck, which proves that they do fight.</summary>
    public int Hits { get; private set; }

    public void RunFrame(Action? draw = null) => player.Game.RunFrames(1, draw);

    /// <summary>Mends every hull and replaces the fallen, so that the fight never thins out.</summary>
    public void Reinforce()
    {
        Mend(Player.Pilot.shipController);
        // An empty or lost slot is launched again under its own number, so the same recipe and
        // side come back.
        for (var i = 0; i < Ships; i++)
            Mend((fighters[i] = fighters[i].OrNull() ?? Launch(i)).shipController);
    }

    /// <summary>Lays copies of every field beyond the belt's edge.</summary>
    public static void MultiplyAsteroids(int times)
    {
        const float Apart = 20_000;

        // Counting starts at 1 because the original is the first: 1 adds nothing, 10 adds nine
        // copies.
        for (var copy = 1; copy < times; copy++)
        {
            foreach (var planned in AreaPlan.Current.fields)
            {
                var zone = AreaFields.BuildField(planned);
                zone.Placement.LocalPosition += Vector3.Right * (copy * Apart);
                // The suffix keeps a copy's keys apart from the original's and from other copies'.
                zone.key += $" copy {copy}";
                foreach (
                    var rock in zone.SceneObject.Children.Select(child => child.Get<Asteroid>()).OfType<Asteroid>()
                )
                    rock.Key += $" copy {copy}";
                Stage.Add(zone.SceneObject);
            }
        }
    }

    public void Dispose() => player.Dispose();

    private static float Density(PlannedField field) => field.Rocks.Count / (field.radii.X * field.radii.Y);

    private static void Mend(ShipController ship)
    {
        // A missing or dead hull is left alone. Of 100 points, 49 are filled up and 50 stay.
        if (
            ship.SceneObject.GetInChildren<BaseHealth>() is { isDead: false } hull
            && hull.CurHealth < hull.MaxHealth / 2
        )
            hull.CurHealth = hull.MaxHealth;
    }

    private Vector3 FreeSpotNear(Vector3 center)
    {
        const float Room = 9;

        // Draws flat offsets until one clears every rock: size 5 needs a distance above 14.
        while (true)
        {
            var spot = center + Rng.InsideUnitSphere with { Y = 0 } * Reach;
            if (field.Rocks.All(rock => Vector2.Distance(rock.at, spot.XZ) > rock.size + Room))
                return spot;
        }
    }

    private AIController Launch(int number)
    {
        // Numbers go in pairs: 0 and 1 share the first recipe on opposite sides, and 8 starts the
        // recipes again.
        var fighter = NPCManager.Current.CreateNPC(
            new()
            {
                key = "Fighter",
                aIController = NPCManager.Current.FindControllerByKey("Pirate")!,
                shipCreateDatas = [AssetStore.Get<ShipCreateData>(Recipes[number / 2 % Recipes.Length])],
            },
            number % 2 == 0 ? FractionKeys.Pirate : "Guild"
        );
        fighter.SetWorldPosition(FreeSpotNear(Player.ShipPosition), Vector3.Forward);
        fighter.SetActionWithoutTask(ActionWithoutTask.sleep, changeImmidiately: true);
        fighter.shipController.SceneObject.GetInChildren<BaseHealth>()!.OnGetDamage += (_, _) => Hits++;
        return fighter;
    }
}
