/*
 * Measures saving once the game holds a lot of progress. Enrich fills the save during the start,
 * then asteroids are broken in flight and the game runs on for a while before the first save.
 */
namespace Veltarra.Bench;

/// <summary>Saving in flight with a grown station, every invention and item, and many broken asteroids to remember.</summary>
internal sealed class LateSave : IMeasurement
{
    private const int BrokenAsteroids = 150;

    public IEnumerable<Reading> Take()
    {
        using var player = Player.StartInFlight(prepare: Enrich);
        // The list is complete before the first rock breaks, so breaking them cannot disturb the
        // search.
        foreach (var rock in Stage.FindAll<Asteroid>().Take(BrokenAsteroids).ToList())
            rock.Require<BaseHealth>().Dead(null);
        player.Wait(5);

        // A frame passes before each save, and its cost stays out of the times.
        var save = Cost.Of(() => SavesManager.SaveGame(), warmUps: 40, runs: 60, () => player.Game.RunFrames());
        yield return new("saving a late game, processor time", save.Processor, 16, "ms");
        yield return new("  with the wait for the disk, median", save.Median, null, "ms");
        yield return new("  its file", new FileInfo(SaveLoad.GetPath(SaveLoad.FILE_NAME)).Length / 1024, null, "KB");
    }

    private static void Enrich(GameInfo save)
    {
        save.GrowStation();
        save.discoveredInventions = [.. AssetStore.All<InventionData>().Select(invention => invention.key)];
        foreach (var item in AssetStore.All<ItemData>())
            GameManager.Current.AddItemToInventory(item, 20);
    }
}
