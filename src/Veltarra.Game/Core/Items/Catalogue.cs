namespace Veltarra.Game.Core;

/// <summary>What every catalogue of designer data does with its keys.</summary>
internal static class Catalogue
{
    /// <exception cref="ContentException">Two entries share a key.</exception>
    public static Dictionary<TKey, T> IndexBy<TKey, T>(this IEnumerable<T> entries, Func<T, TKey> keyOf)
        where TKey : notnull
    {
        var index = new Dictionary<TKey, T>();
        foreach (var entry in entries)
        {
            if (!index.TryAdd(keyOf(entry), entry))
                throw new ContentException($"The key '{keyOf(entry)}' is listed twice. Rename or remove one entry.");
        }

        return index;
    }

    /// <param name="error">Logged, followed by the key, when there is no such entry.</param>
    /// <param name="reported">The keys already logged, for a look-up that runs again and again: each is logged once.</param>
    public static T? FindOrLog<TKey, T>(
        this IReadOnlyDictionary<TKey, T> index,
        TKey key,
        string error,
        HashSet<TKey>? reported = null
    )
        where T : class
    {
        if (index.TryGetValue(key, out var entry))
            return entry;

        if (reported?.Add(key) ?? true)
            Log.Error(error + key);
        return null;
    }
}
