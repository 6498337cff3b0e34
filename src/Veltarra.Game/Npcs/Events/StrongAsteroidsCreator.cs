/*
 * Initialize either rebuilds the asteroids of a saved record or creates asteroidsNumber new ones
 * and records them. Both ways go through CreateAsteroid, which subscribes to each rock's death,
 * and OnAsteroidDestroy then takes it out of the record and the scene. The base class writes
 * localSaveData to the save, so that object must match the rocks of the current run.
 */
namespace Veltarra.Game.Npcs;

/// <summary>Fills a zone with asteroids that do not grow again.</summary>
public sealed class StrongAsteroidsCreator : RandomAreaEvent<StrongAsteroidsCreator.JsonSave>
{
    private const float FreeRadius = 5;
    private const int MostKeys = 999;

    public int asteroidsNumber = 10;
    public required List<AsteroidPrefabData> asteroidPrefabs;
    public required Zone zone;
    public required SceneObject container;
    public required string asteroidTypeKey;

    /// <summary>
    /// Holds rocks of earlier runs as well: ending the event does not destroy them, while
    /// localSaveData starts afresh with each new run.
    /// </summary>
    private readonly List<Asteroid> asteroids = [];

    protected override void Initialize()
    {
        base.Initialize();
        var saved = SaveData?.data.GetData<JsonSave>();
        // Set before any rock is created, because CreateNewAsteroid adds to it. On a resume it is
        // the saved object itself, so records dropped below stay out of the next save.
        localSaveData = saved ?? new JsonSave();
        if (saved is not null)
        {
            // The predicate does the work: it builds each rock, and only records that it could not
            // build are removed.
            saved.asteroids.RemoveAll(rock => !Restore(rock));
            return;
        }

        for (var i = 0; i < asteroidsNumber; i++)
            CreateNewAsteroid();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Rocks may still stand when this component goes, and their deaths must not call back into
        // it.
        asteroids.ForEach(rock => rock.OnDie -= OnAsteroidDestroy);
    }

    private bool Restore(AsteroidSaveData saved)
    {
        if (asteroidPrefabs.Find(entry => entry.id == saved.prefabId) is not { } kind)
        {
            Log.Warning($"The event {Key} has no asteroid with the id {saved.prefabId}; the saved one is dropped.");
            return false;
        }

        // The saved scale takes the place of CreateParametres, which only new rocks go through.
        CreateAsteroid(kind.prefab, saved.position, saved.rotation, saved.key).Placement.LocalScale = saved.scale;
        return true;
    }

    private void CreateNewAsteroid()
    {
        var position = zone.GetRandomFreePosition(FreeRadius);
        var kind = Rng.Pick(asteroidPrefabs);
        var rock = CreateAsteroid(kind.prefab, position, Rng.Rotation, GenerateAsteroidSaveKey());
        rock.CreateParametres();
        var place = rock.Placement;
        // Recorded from the placement after creation, not from the position drawn, since
        // CreateAsteroid sets the height to 0.
        localSaveData.asteroids.Add(new(rock.Key, kind.id, place.Position, place.LocalScale, place.Rotation));
    }

    private Asteroid CreateAsteroid(
        Template<Asteroid> prefab,
        Vector3 position,
        Quaternion rotation,
        string asteroidKey
    )
    {
        // Flattens the position for new and restored rocks alike: (3, 2, 7) becomes (3, 0, 7).
        var rock = prefab.Instantiate(position with { Y = 0 }, rotation, container).Init(asteroidKey);
        rock.Type = asteroidTypeKey;
        rock.OnDie += OnAsteroidDestroy;
        asteroids.Add(rock);
        return rock;
    }

    /// <summary>Asteroids that still stand from an earlier run keep their keys too.</summary>
    private string GenerateAsteroidSaveKey()
    {
        // Takes the lowest free number: with 1 and 3 in use, the new key ends in 2. Keys must
        // differ, because a rock's record is found by its key when it dies.
        var free = Enumerable
            .Range(1, MostKeys)
            .Select(number => $"{Key}{number}")
            .FirstOrDefault(candidate => !asteroids.Exists(rock => rock.Key == candidate));
        if (free is null)
            Log.Error("Не удалось сгенерировать ключ для AsteroidSaveData");
        return free ?? "";
    }

    private void OnAsteroidDestroy(Asteroid rock)
    {
        rock.OnDie -= OnAsteroidDestroy;
        // A rock of an earlier run has no record here, so nothing is removed for it.
        localSaveData.asteroids.RemoveAll(saved => saved.key == rock.Key);
        asteroids.Remove(rock);
        rock.SceneObject.Destroy();
    }

    /// <summary>
    /// The id goes into the save, so changing it makes Restore drop the rocks saved under the old
    /// one.
    /// </summary>
    public sealed record AsteroidPrefabData(int id, Template<Asteroid> prefab);

    public sealed class JsonSave
    {
        public List<AsteroidSaveData> asteroids = [];
    }

    public sealed class AsteroidSaveData(string key, int prefabId, Vector3 position, Vector3 scale, Quaternion rotation)
    {
        public string key = key;
        public int prefabId = prefabId;
        public Vector3 position = position;
        public Vector3 scale = scale;
        public Quaternion rotation = rotation;
    }
}
