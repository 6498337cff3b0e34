namespace Veltarra.Game.Core;

public static partial class StaticMethods
{
    private const int LastKeyNumber = 999;

    /// <summary>The first free key of "Road", "Road_1" … up to <paramref name="tryNumber"/>; empty if there is none.</summary>
    public static string GenerateUniqueKey<T>(IEnumerable<T> objects, string desireKey, int tryNumber)
        where T : IAreaObject
    {
        string Candidate(int number) => number == 0 ? desireKey : $"{desireKey}_{number}";

        if (FirstFree(objects.Select(taken => taken.Key), 0, tryNumber, Candidate) is { } free)
            return Candidate(free);

        Log.Error("Не задан уникальный ключ, превышено число попыток");
        return "";
    }

    /// <inheritdoc cref="GenerateUniqueKey"/>
    public static string GenerateUniqueTypeKey<T>(IEnumerable<T> objects, string desireKey, int tryNumber)
        where T : IAreaObject => GenerateUniqueKey(objects, desireKey, tryNumber);

    /// <inheritdoc cref="GenerateUniqueKey"/>
    public static string GenerateUniqueTypeKey<T>(
        IReadOnlyDictionary<string, T> objects,
        string desireKey,
        int tryNumber
    )
        where T : IAreaObject => GenerateUniqueKey(objects.Values, desireKey, tryNumber);

    /// <summary>The field's name and the first free number from <paramref name="lastId"/> on; an empty key if there is none.</summary>
    public static GeneratedAsteroidKey GenerateAsteroidSaveKey<T>(
        IEnumerable<SavingObject<T>> asteroids,
        string fieldName,
        int lastId
    )
        where T : new()
    {
        if (
            FirstFree(asteroids.Select(taken => taken.key), lastId, LastKeyNumber, number => fieldName + number) is
            { } free
        )
            return new(fieldName + free, free);

        Log.Error("Не удалось сгенерировать ключ для SavingAsteroid");
        return new("", 0);
    }

    /// <summary>The class of the game with that full name.</summary>
    public static Type? GetTypeByKey(string key) => key == "" ? null : typeof(StaticMethods).Assembly.GetType(key);

    private static int? FirstFree<TKey>(IEnumerable<TKey> keys, int first, int last, Func<int, TKey> candidate)
    {
        var taken = keys.ToHashSet();
        for (var number = first; number <= last; number++)
        {
            if (!taken.Contains(candidate(number)))
                return number;
        }

        return null;
    }
}
