using System.Diagnostics.CodeAnalysis;

namespace Veltarra.Game.Stations;

/// <summary>What the research tree and an invention's page both ask.</summary>
internal static class ResearchRules
{
    extension(InventionData invention)
    {
        public bool IsUnlocked => invention.requiredInventions.All(required => required.IsDiscovered);
        public bool CanBeSpedUp => invention.key != InventionsSettings.FirstInventionKey;
        public InventionTask? RunningTask =>
            GameManager.GameInfo.inventionTasks.Find(task => task.inventionKey == invention.key);
    }

    /// <summary>A task forgets its key when it is done.</summary>
    public static bool IsRunning([NotNullWhen(true)] this InventionTask? task) => task is { inventionKey: not "" };

    public static bool IsInStock(ItemBatchWithData need) => GameManager.Current.CheckItemCount(need.data) >= need.count;

    /// <summary>Asks for the speed-up dialog, with the price of all the time that is left now.</summary>
    public static void OfferSpeedUp(this InventionTask? task, Action<float> accelerate)
    {
        if (!task.IsRunning())
            return;

        var remaining = task.RemainingTimeToFinish;
        EventManager.OnClickAccelerateInvention?.Invoke(
            remaining,
            Scalar.CeilToInt(remaining / InventionsSettings.AccelerateTimeForOneScience),
            accelerate
        );
    }
}
