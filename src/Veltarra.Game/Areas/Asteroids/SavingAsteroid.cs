/*
 * Links an asteroid's destroyed flag to the mission's savedAsteroids list by key. Asteroid calls
 * RedrawData on death and on regrowth, while ApplySaveData works the other way and puts a stored
 * flag back on the asteroid.
 */
namespace Veltarra.Game.Areas;

/// <summary>Keeps an element in the area's record for as long as its asteroid is broken.</summary>
public sealed class SavingAsteroid : SavingObject<AsteroidSaveData>
{
    public Asteroid AsteroidComponent => field ??= Require<Asteroid>();

    private static List<SaveDataElement<AsteroidSaveData>> Saved =>
        MissionManager.Current.currentSaveData.savedAsteroids;

    public void RedrawData(bool destroyed)
    {
        saveData.destroyed = destroyed;
        if (destroyed)
            AddSaveObjectData(key, saveData);
        else
            RemoveSaveObjectData(key);
    }

    public void AddSaveObjectData(string keyArg, AsteroidSaveData saveDataArg)
    {
        // An element already stored under this key is left as it is, so repeated calls do not pile
        // up duplicates.
        if (!Saved.Exists(element => element.key == keyArg))
            Saved.Add(new(keyArg, saveDataArg));
    }

    public void RemoveSaveObjectData(string keyArg) => Saved.RemoveAll(element => element.key == keyArg);

    public void ApplySaveData(AsteroidSaveData dataArg)
    {
        saveData = dataArg;
        if (saveData.destroyed)
            AsteroidComponent.SetDeadStateBySave();
    }
}
