using Veltarra.Content;

namespace Veltarra.Tests.Content;

/// <summary>
/// The base of every check on the content: all data is loaded and no scene runs. A check states each rule with
/// <see cref="Expect(bool, string, string)"/>, and fails at its end with every breach, each naming its place and mend.
/// </summary>
public abstract class ContentCheck : IDisposable
{
    private readonly List<string> breaches = [];
    private readonly TestGame game;

    protected ContentCheck() => game = new TestGame(Shipped with { Scenes = [] }, rules: typeof(GameManager).Assembly);

    protected GameContent Shipped { get; } = VeltarraGame.Content();

    private protected ContentSurvey Survey => field ??= new ContentSurvey(Shipped);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(breaches.Count == 0, string.Join("\n", breaches.Distinct()));
    }

    protected static IReadOnlyList<T> All<T>()
        where T : class => AssetStore.All<T>();

    /// <summary>Those of every scene and template, inert.</summary>
    protected IEnumerable<(string Place, T Component)> Components<T>() =>
        Survey
            .Components.Where(found => found.Component is T)
            .Select(found => (found.Place, (T)(object)found.Component));

    protected void Expect(bool holds, string place, string mend)
    {
        if (!holds)
            breaches.Add($"{place}: {mend}");
    }

    protected void Expect(bool holds, SettingsAsset asset, string mend) =>
        Expect(holds, ContentSurvey.PlaceOf(asset), mend);

    protected void ExpectOfEvery<T>(Func<T, bool> holds, string mend)
        where T : SettingsAsset
    {
        foreach (var asset in All<T>())
            Expect(holds(asset), asset, mend);
    }
}
