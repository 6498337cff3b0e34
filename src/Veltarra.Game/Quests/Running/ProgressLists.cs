namespace Veltarra.Game.Quests;

internal static class ProgressLists
{
    /// <summary>The saved entry for a place in the definition. Call it in order: a list that ends there grows by one.</summary>
    public static T AtOrAppend<T>(this List<T> saved, int index, Func<T> fresh)
    {
        if (index == saved.Count)
            saved.Add(fresh());
        return saved[index];
    }
}
