/*
 * Builds the hint for an unknown name by ranking the known ones by edit distance, then guessing
 * the closest or listing candidates.
 */
namespace Veltarra.Engine.Assets;

/// <summary>Words the mend for a name that is not known.</summary>
public static class Suggestions
{
    private const int MostListed = 12;

    public static string For(string wrong, IEnumerable<string> known)
    {
        var nearest = known.OrderBy(name => Distance(wrong, name)).ToList();
        // The sort is stable, so ties keep the order given. "Ston" is 1 away from "stone" and gets
        // a guess; from 3 on, the nearest names are listed.
        return nearest switch
        {
            [] => "None is defined.",
            [var first, ..] when Distance(wrong, first) <= 2 => $"Did you mean \"{first}\"?",
            _ =>
                $"Expected one of: {string.Join(", ", nearest.Take(MostListed))}{(nearest.Count > MostListed ? ", ..." : ".")}",
        };
    }

    /// <summary>How many letters must be added, dropped or changed.</summary>
    private static int Distance(string from, string to)
    {
        var row = Enumerable.Range(0, to.Length + 1).ToArray();
        foreach (var letter in from)
        {
            // One row serves the whole table, so the cell up and to the left is kept here before
            // it is overwritten.
            var diagonal = row[0]++;
            for (var i = 1; i < row.Length; i++)
            {
                var change = char.ToLowerInvariant(letter) == char.ToLowerInvariant(to[i - 1]) ? 0 : 1;
                (diagonal, row[i]) = (row[i], Math.Min(diagonal + change, Math.Min(row[i], row[i - 1]) + 1));
            }
        }

        return row[^1];
    }
}
