/*
 * Pairs a kind, from which ObjectiveKinds.Create makes the objective, with the JSON text that its
 * Init reads.
 */
namespace Veltarra.Game.Quests;

/// <summary>An objective: its kind, and that kind's data record as JSON.</summary>
public sealed class DinamicDataElement(QuestDinamicsNames dinamicName, string dinamicData)
{
    public QuestDinamicsNames dinamicName = dinamicName;
    public string dinamicData = dinamicData;

    /// <summary>
    /// The default kind is 0, which is no named member and makes ObjectiveKinds.Create throw, so it
    /// must be filled in before use.
    /// </summary>
    public DinamicDataElement()
        : this(default, "") { }
}

public enum QuestDinamicsNames
{
    ReachPosition = 10,
    CollectItems = 11,
    DeliverItemsToNPCStation = 12,
    HaveResourcesOnStation = 13,
    ReachZone = 14,
    DestroyObject = 15,
    HaveItemsInHold = 16,
    LoadInNpcStation = 17,
    UnloadInNpcStation = 18,
    DestroyCreatedObject = 19,
    BackToOwnStation = 20,
    TeachInvention = 21,
    ProduceItems = 22,
    BuildInOunStation = 23,
}
