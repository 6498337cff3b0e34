/*
 * AddRevenge records a grudge as an entry in the saved game's list, one per faction, with a timer
 * that starts at zero. OnSecondTick raises the timers once a second and drops an entry when it
 * reaches NpcRevengeDuration. Both announce the change through OnChangeRelationship, and a ship's
 * pilot asks CheckFractionRevenge whether its faction bears a grudge.
 */
namespace Veltarra.Game.Npcs;

/// <summary>Keeps the factions' grudges against the player, and lets them run out while the game is not paused.</summary>
public sealed class RelationshipsManager : SceneSingleton<RelationshipsManager>
{
    public static List<RevengeSaveData> RevengesList => GameManager.GameInfo.relationships.revengeSaveDatas;
    public static bool InRevengeState => RevengesList.Count > 0;

    public static float MaxRemainingRevengeTimer
    {
        get
        {
            // Timers count up, so what is left is the duration minus the timer: with a duration of
            // 60, timers of 10 and 45 leave 50 and 15, and 50 is returned. Without grudges it is
            // 0.
            var longest = 0f;
            foreach (var revenge in RevengesList)
                longest = MathF.Max(longest, GameplaySettings.NpcRevengeDuration - revenge.timer);
            return longest;
        }
    }

    /// <summary>Turns a faction and its friends on the player, or renews their grudge.</summary>
    public static void AddRevenge(string fractionKey)
    {
        Renew(fractionKey);
        foreach (var friend in FractionsStorage.GetFractionDataByKey(fractionKey)?.friends ?? [])
        {
            // A faction may list the player as a friend, and the player must not bear a grudge
            // against himself.
            if (friend != FractionKeys.Player)
                Renew(friend);
        }

        EventManager.OnChangeRelationship?.Invoke();
    }

    public static bool CheckFractionRevenge(string fractionKey) => RevengeOf(fractionKey) is not null;

    public static void OnSecondTick()
    {
        // Runs backwards because a removal shifts the later entries down.
        for (var i = RevengesList.Count - 1; i >= 0; i--)
        {
            if (++RevengesList[i].timer >= GameplaySettings.NpcRevengeDuration)
                RemoveRevengeAtIndex(i);
        }
    }

    public static void RemoveRevengeAtIndex(int index)
    {
        RevengesList.RemoveAt(index);
        EventManager.OnChangeRelationship?.Invoke();
    }

    protected override void OnStarted() => Repeat(OnSecondTick, delay: 1, interval: 1);

    private static void Renew(string fractionKey)
    {
        if (RevengeOf(fractionKey) is { } revenge)
            revenge.timer = 0;
        else
            RevengesList.Add(new(0, fractionKey));
    }

    private static RevengeSaveData? RevengeOf(string fractionKey)
    {
        foreach (var revenge in RevengesList)
        {
            if (revenge.fractionKey == fractionKey)
                return revenge;
        }

        return null;
    }
}
