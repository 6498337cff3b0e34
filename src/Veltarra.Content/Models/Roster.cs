/*
 * Finds the first model whose key matches exactly, or throws an error that lists the keys in use.
 */
namespace Veltarra.Content.Models;

internal static class Roster
{
    public static T Named<T>(this IReadOnlyList<T> models, string key, Func<T, string> keyOf)
        where T : class =>
        models.FirstOrDefault(model => keyOf(model) == key)
        ?? throw new KeyNotFoundException(
            $"No model is called '{key}'. Use one of: {string.Join(", ", models.Select(keyOf))}."
        );
}
