using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

/// <summary>
/// Plays the story with the pointer and the keys alone. It reads the game as a player reads the screen, takes no gift and
/// watches no video. It never loses its way, but unlike a person it does one thing at a time, and waits for each.
/// </summary>
internal sealed partial class Campaigner(Player player, Action<string> print)
{
    private const int MostWrecks = 6;

    private DateTimeOffset start = player.Game.WallClock.GetUtcNow();
    private int wrecks;

    /// <summary>When each milestone was last reached, counting the time away.</summary>
    public Dictionary<string, TimeSpan> Milestones { get; } = [];

    public TimeSpan TimePlayed
    {
        get => player.Game.WallClock.GetUtcNow() - start;
        set => start = player.Game.WallClock.GetUtcNow() - value;
    }

    /// <summary>The ending that it goes for, where a quest has several.</summary>
    public string Side { get; set; } = "";

    private static GameInfo Save => GameManager.GameInfo;
    private static bool IsInterrupted => IsBeingAddressed || IsHintShown;

    private static QuestController? StoryQuest =>
        QuestsManager.Current.currentQuests.Find(quest => quest.data.chainKey == "Story");

    public void PlayTutorial()
    {
        player.PlayTutorial(() =>
        {
            if (Ship.CheckHoldAmount() > 0 && !Milestones.ContainsKey("first ore"))
                Note("first ore");
        });
        Note("tutorial");
        LeaveWindow();
    }

    /// <summary>Plays until the quest of that key is taken, or else to the story's end.</summary>
    public void PlayStory(string? until = null)
    {
        for (Answer(); StoryQuest is { } quest && quest.data.key != until; Answer())
        {
            try
            {
                PrepareFor(quest.data.key);
                Pursue(NextObjective(quest));
            }
            catch (ShipLostException lost)
            {
                Note($"wrecked while {lost.Message}");
                Assert.True(++wrecks <= MostWrecks, "The belt is too deadly.");
                RecoverFromWreck();
            }
        }
    }

    private QuestDinamic NextObjective(QuestController quest)
    {
        var ways = quest.GetActiveTransitions();
        return (ways.Find(way => way.data.endingKey == Side) ?? ways[0]).dinamics.First(objective =>
            !objective.complite
        );
    }

    private void Pursue(QuestDinamic objective)
    {
        switch (objective)
        {
            case TeachInvention { data: var data }:
                Learn(AssetStore.Get<InventionData>(data.inventionKey));
                break;
            case BuildInOunStation { data: var data }:
                Build(data.moduleKey);
                break;
            case ProduceItems { data: var data, saveData: var done }:
                var (wanted, made) = data
                    .reqItems.Zip(done.producedItems)
                    .First(pair => pair.Second.count < pair.First.count);
                Make(wanted.key, wanted.count - made.count);
                break;
            case ReachPosition { data: var data }:
                FlyTo(data.pointer.worldPosition, within: 0, until: () => objective.complite);
                break;
            case DestroyObject { data: var data }:
                GoHomeIf(Ship.GetFreePlaceInHold() == 0);
                Mine(Seams.First(seam => seam.Value.Rock == data.targetType).Key, until: () => objective.complite);
                break;
            case DestroyCreatedObject { data: var data }:
                Hunt(data, until: () => objective.complite);
                break;
            case DeliverItemsToNPCStation { data: var data }:
                Carry(data.reqItems, data.stationKey);
                break;
            case UnloadInNpcStation { data: var data }:
                Carry(data.reqItems, data.stationKey);
                break;
            case LoadInNpcStation { data: var data }:
                GoHomeIf(Ship.CheckHoldAmount() > 0);
                DoTaskAt(data.stationKey);
                break;
            default:
                throw new NotSupportedException($"Teach the campaigner to {objective.GetType().Name}.");
        }
    }

    private void GoHomeIf(bool condition)
    {
        if (condition)
            GoHome();
    }

    /// <summary>Hears everybody out, claims what is earned, and takes only the quests that cannot be refused.</summary>
    private void Answer()
    {
        while (IsInterrupted)
        {
            player.LetGo();
            player.Wait(0.6f);
            if (IsHintShown)
                player.ClickAt(Screen.Size / 2);
            else if (player.IsShown("Quest_Claim"))
                Claim();
            else if (player.IsShown("Quest_Begin"))
                player.TakeOffer();
            else if (player.IsShown("Quest_Decline"))
                player.DeclineOffer();
            else if (IsBeingAddressed)
                player.HearOut();
            player.Wait(0.2f);
        }
    }

    private void Claim()
    {
        var quest = QuestsManager.Current.currentQuests.First(each =>
            each.saveData.questState == QuestState.readyToComplite
        );
        player.ClaimReward();
        Note(quest.data.key);
    }

    private void Note(string milestone)
    {
        Milestones[milestone] = TimePlayed;
        print($"{TimePlayed:h\\:mm\\:ss} {Save.money, 7} credits  {milestone}");
    }
}
