/*
 * Keeps the player's money, energen, science and energy. The first three are plain numbers in the
 * save record, while energy belongs to the player's station and is capped by the installed modules
 * when added. Each change is written first and announced afterwards, so listeners read the new
 * balance.
 */
namespace Veltarra.Game.Core;

// Taking ignores a negative count and never goes below 0. Adding takes the count as it comes.
public sealed partial class GameManager
{
    public event Action? OnChangeMoney;
    public event Action? OnChangeEnergen;
    public event Action? OnChangeScience;

    /// <summary>How much energy the saved modules can hold between them.</summary>
    public static int InstalledEnergyStorage =>
        GameInfo.installedModules.Sum(module => ItemStorage.GetModuleDataByKey(module.key)?.energyStorage ?? 0);

    /// <summary>
    /// Energy reads and writes all pass through here, so they throw when the save has no player
    /// station, whereas the other balances do not depend on one.
    /// </summary>
    private static StationSaveData PlayerStation =>
        GameInfo.FindPlayerStationOnLocation ?? throw new InvalidOperationException("The save has no player station.");

    public int CheckMoneyCount() => GameInfo.money;

    public int CheckEnergenCount() => GameInfo.energen;

    public int CheckScienceCount() => GameInfo.science;

    public int CheckEnergyCount() => PlayerStation.Energy;

    public void AddMoney(int count)
    {
        GameInfo.money += count;
        OnChangeMoney?.Invoke();
        Authentification.RestoreToLeaderboard(GameInfo.money, Authentification.leaderBoardRichest);
    }

    public void AddEnergen(int count)
    {
        GameInfo.energen += count;
        OnChangeEnergen?.Invoke();
    }

    public void AddScience(int count)
    {
        GameInfo.science += count;
        OnChangeScience?.Invoke();
    }

    /// <summary>What does not fit into the station's storage is lost.</summary>
    public void AddEnergy(int count) => SetEnergy(Math.Min(PlayerStation.Energy + count, InstalledEnergyStorage));

    public void TakeMoney(int count) => Take(ref GameInfo.money, count, OnChangeMoney);

    public void TakeEnergen(int count) => Take(ref GameInfo.energen, count, OnChangeEnergen);

    public void TakeScience(int count) => Take(ref GameInfo.science, count, OnChangeScience);

    public void TakeEnergy(int count)
    {
        // A negative count would raise the energy past the storage cap, so it is ignored; taking
        // more than there is leaves 0.
        if (count >= 0)
            SetEnergy(Math.Max(0, PlayerStation.Energy - count));
    }

    /// <summary>
    /// Takes the balance by reference so that one method can serve three fields of the record. With
    /// a balance of 30 and a count of 50 the result is 0, and the caller is not told of the missing
    /// 20. A count of 0 still raises the event.
    /// </summary>
    private static void Take(ref int balance, int count, Action? changed)
    {
        if (count < 0)
            return;

        balance = Math.Max(0, balance - count);
        changed?.Invoke();
    }

    private static void SetEnergy(int energy)
    {
        PlayerStation.Energy = energy;
        PlayerStation.RaiseEnergyChanged();
    }
}
