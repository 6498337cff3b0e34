/*
 * Counts down in OnFrame and, when the time is up, draws a new delay and has NPCManager build a
 * ship from a randomly picked constructor. The countdown is kept in a record in the current
 * mission's save data. OnStarted must find or add that record first, because without one OnFrame
 * would call Generate in every frame.
 */
namespace Veltarra.Game.Npcs;

/// <summary>Sends out a ship at random intervals, however many are still under way. Its countdown is saved.</summary>
public sealed class NPCSpawner : Component, IAreaObject, ISavingObject<NPCSpawnerSaveData>
{
    private const int KeyTries = 10000;

    public required string fractionKey;
    public float minDelay = 60;
    public float maxDelay = 600;
    public List<NPCConstructor> squadConstructors = [];

    public required string Key { get; set; }
    public SaveDataElement<NPCSpawnerSaveData>? SaveData { get; set; }
    /// <summary>
    /// Draws a new number at each read.
    /// </summary>
    public float RandomDelayOfGenerate => Rng.Range(minDelay, maxDelay);
    public SceneObject ThisSceneObject => SceneObject;
    public Placement ThisTransform => Placement;

    public string Type
    {
        get => "";
        set { }
    }

    private static List<SaveDataElement<NPCSpawnerSaveData>> Records =>
        MissionManager.Current.currentSaveData.NPCSpawners;

    public void Generate()
    {
        // Set even when there are no constructors, so an empty list also waits out the delay.
        SaveData?.data.timerDelay = RandomDelayOfGenerate;
        if (squadConstructors.Count > 0)
            CreateSquad(Rng.Pick(squadConstructors));
    }

    public AIController CreateSquad(NPCConstructor constructor) =>
        NPCManager.Current.CreateNPC(constructor, fractionKey);

    public void CreateSaveObjectData(string keyArg)
    {
        // A saved record resumes its countdown, while a new one starts at 0 and sends out a ship
        // on the next frame.
        SaveData = Records.Find(saved => saved.key == keyArg);
        if (SaveData is null)
            Records.Add(SaveData = new(keyArg, new()));
    }

    public void RemoveSaveObjectData() => Records.RemoveAll(saved => saved == SaveData);

    public void ApplySaveData(SaveDataElement<NPCSpawnerSaveData> saveElemArg) => SaveData = saveElemArg;

    public void CheckAvailableKey() =>
        Key = StaticMethods.GenerateUniqueKey(
            Stage.FindAll<NPCSpawner>().Except([this]),
            Key == "" ? "NPC Spawner" : Key,
            KeyTries
        );

    protected override void OnStarted() => CreateSaveObjectData(Key);

    protected override void OnFrame()
    {
        if (SaveData?.data is { timerDelay: > 0 } countdown)
            countdown.timerDelay -= Clock.FrameTime;
        else
            Generate();
    }
}
