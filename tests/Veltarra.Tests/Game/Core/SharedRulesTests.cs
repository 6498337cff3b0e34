/*
 * Covers the rules that other parts of the game lean on: localisation, events, singletons, number
 * formats, random choice, unique keys and object pools. It runs on a bare TestGame with one small
 * text sheet instead of a full playthrough, so each test places the objects it needs on the stage
 * itself. Piece is the minimal component that the pool and key tests hand around.
 */
using System.Globalization;

namespace Veltarra.Tests.Game;

public sealed class SharedRulesTests : IDisposable
{
    /// <summary>
    /// Each row has its own trap: a quoted comma, doubled quotes and a newline mark; a missing
    /// Russian text; a Russian text that asks for a second argument; and a row without a key.
    /// </summary>
    private const string Sheet = """"
        Key,En_en,Ru_ru
        Quoted,"One, ""two""[Newline]three", "Раз, два"
        Short,English only
        Count,{0} ore,{1} руды
        ,ignored,ignored
        """";

    private readonly TestGame game = new(
        new GameContent { Files = [new("Localization/test.csv", Sheet)] },
        rules: typeof(GameManager).Assembly
    );

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("En_en", "Quoted", "One, \"two\"\nthree", null)]
    [InlineData("Ru_ru", "Quoted", "Раз, два", null)]
    [InlineData("Ru_ru", "Short", "English only", "пуста")]
    [InlineData("Xx_xx", "Count", "7 ore", null)]
    [InlineData("Ru_ru", "Count", "{1} руды", "cannot be filled in")]
    [InlineData("Ru_ru", "Missing", "Missing", "нет ключа Missing")]
    public void A_text_falls_back_to_English_and_then_to_its_key(
        string language,
        string key,
        string shown,
        string? complaint
    )
    {
        LocalizationManager.Read();
        LocalizationManager.Language = language;
        if (complaint is not null)
            game.Log.Expect(complaint);

        // 7 is the only argument, so {0} becomes 7 while {1} has nothing to take and the text is
        // shown unfilled. An unknown language falls back to English without a complaint.
        Assert.Equal(shown, LocalizationManager.Localize(key, 7));
        Assert.Equal(complaint is null ? 0 : 1, game.Log.Count(complaint ?? ""));
    }

    [Fact]
    public void Every_trigger_reaches_the_event_of_its_name_and_a_destroyed_listener_leaves()
    {
        var triggers = Enum.GetValues<EventTrigger>()
            .Except([EventTrigger.nothing, EventTrigger.OnProduceItem])
            .ToList();
        foreach (var trigger in triggers)
        {
            var calls = 0;
            // The listener has two further triggers beside the tested one, and they must neither
            // add calls nor keep it from subscribing.
            var listener = new TriggersListener { triggers = [trigger, EventTrigger.OnProduceItem, (EventTrigger)74] };
            listener.OnAnyTriggerCall.Bind(() => calls++);
            // Found by name, so each trigger needs a public field in EventManager that is spelled
            // the same; otherwise this is null and the test fails.
            var listeners = typeof(EventManager).GetField($"{trigger}")!;

            Stage.Add(new SceneObject("Listener")).Add(listener);
            game.RunFrames();
            ((Action)listeners.GetValue(null)!)();
            listener.SceneObject.DestroyNow();

            Assert.Equal(1, calls);
            // A delegate field turns null once its last handler is removed, so null proves that
            // the destroyed listener has unsubscribed.
            Assert.Null(listeners.GetValue(null));
        }
    }

    [Fact]
    public void A_second_singleton_removes_itself_and_changes_nothing()
    {
        var first = Stage.Add(new SceneObject("First")).Add(new ControlTargetFrameRate());
        // Set before the second component appears, so the 60 below shows that the duplicate did
        // not reset the rate while removing itself.
        ControlTargetFrameRate.SetTargetFrameRate(FrameRateSetting._60);

        var second = Stage.Add(new SceneObject("Second")).Add(new ControlTargetFrameRate());
        game.RunFrames();

        Assert.Equal((first, true, 60), (ControlTargetFrameRate.Instance, second.IsDestroyed, App.TargetFrameRate));
        Assert.Equal(1, game.Log.Count("Singleton First is duplicated!"));
    }

    [Fact]
    public void Numbers_and_times_read_as_players_expect()
    {
        // The decimal point would otherwise depend on the machine's culture.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        // Digits are cut, not rounded: 1999 gives 1.9k and 1050 gives 1k. A fraction too small to
        // show leaves an empty text, while an exact zero gives 0. Beyond t there is no larger
        // unit, hence 2500t.
        Assert.Equal(
            ["0", "", ".5", "999", "1k", "1.9k", "-2.5k", "1.5m", "2500t"],
            new[] { 0, 0.05f, 0.5f, 999, 1050, 1999, -2500, 1.5e6f, 2.5e15f }.Select(StaticMethods.ReductionOfNumbers)
        );
        Assert.Equal(["0", "12,345,678"], new[] { 0, 12345678 }.Select(StaticMethods.FormatMoneyWithComma));
        // Fractions of a second are dropped, and hours appear only when needed: 90061 = 25 * 3600
        // + 60 + 1.
        Assert.Equal(
            ["00:59", "59:59", "25:01:01"],
            new[] { 59.9f, 3599, 90061 }.Select(StaticMethods.FromFloatToTime)
        );
        // Values halfway between two steps go to the whole number: 0.25 down to 0 and 0.75 up to
        // 1.
        Assert.Equal([0, 1, 1.5f], new[] { 0.25f, 0.75f, 1.3f }.Select(Maths.RoundFloatToHalf));
        // An exact multiple stays as it is, and a step of 0 gives 0 instead of a division by zero.
        Assert.Equal(
            (150, 100, 0),
            (Maths.RoundUpIntTo(101, 50), Maths.RoundUpIntTo(100, 50), Maths.RoundUpIntTo(7, 0))
        );
    }

    [Fact]
    public void A_weighted_choice_follows_its_weights()
    {
        var draws = Enumerable
            .Range(0, 4000)
            .Select(_ => Maths.GetRandomElementByProbability([(1, 'a'), (0, 'b'), (3, 'c')]))
            .ToLookup(item => item);

        // Weight 1 of a total of 4 makes 1000 of 4000 draws likely. The standard deviation is
        // about 27, so a margin of 100 rarely fails by chance.
        Assert.InRange(draws['a'].Count(), 900, 1100);
        Assert.Empty(draws['b']);
        Assert.Equal(1, new RandomNormValueWeighted { weightsCurve = Curve.Constant(0) }.GetRandomValue());
    }

    [Fact]
    public void A_unique_key_is_the_first_free_one_within_the_tries()
    {
        Piece[] taken = [new() { Key = "Road" }, new() { Key = "Road_1" }];
        game.Log.Expect("превышено число попыток");

        // Two tries reach Road_1, which is taken, and Road_2, which is free. With one try only
        // Road_1 is tested, so the result is empty and logged. The bare name does not count as a
        // try, so Task works with 0.
        Assert.Equal("Road_2", StaticMethods.GenerateUniqueKey(taken, "Road", 2));
        Assert.Equal("", StaticMethods.GenerateUniqueKey(taken, "Road", 1));
        Assert.Equal("Task", StaticMethods.GenerateUniqueKey(taken, "Task", 0));
    }

    [Fact]
    public void A_row_of_a_hidden_list_stays_taken_and_a_destroyed_one_is_never_handed_out()
    {
        // Rows under a hidden list are not visible either, so the pool may not take an invisible
        // row for a free one.
        var list = Stage.Add(new SceneObject("List")).Hidden();
        var pool = list.Add(new PoolPredefinedObjects<Piece> { poolPrefab = Piece.Template, container = list });
        var (kept, lost, freed) = (pool.GetObject(), pool.GetObject(), pool.GetObject());

        pool.ReturnObject(lost);
        pool.ReturnObject(freed);
        lost.SceneObject.DestroyNow();

        // Of the two returned rows one is destroyed, so the other must come first; after it none
        // is free, and the pool has to make a new one.
        Assert.Same(freed, pool.GetObject());
        Assert.DoesNotContain(pool.GetObject(), new[] { kept, lost, freed });
    }

    [Fact]
    public void A_prewarmed_pool_reuses_the_object_released_last()
    {
        var pool = Stage.Add(new SceneObject("Gun")).Add(new Pool()).InitPool(Piece.Template, container: null);
        pool.Prewarm(5, immidiately: false);
        // Without the immediate flag, prewarming creates nothing during the call itself.
        Assert.Empty(Stage.FindAll<Piece>());

        var (first, second) = (pool.Get(), pool.Get());
        second.RealesePoolObject();
        first.RealesePoolObject();

        // The last one released is the first handed out again, and the total still reads the five
        // asked for, as reuse adds none.
        Assert.Equal((first, 5), (pool.Get(), pool.CountAllObjects));
    }

    private sealed class Piece : Component, IPoolObject, IAreaObject
    {
        public static Template<Piece> Template =>
            Engine.Scenes.Template.Of("Piece", () => new SceneObject("Piece").Add(new Piece()));

        public Pool? ParentPool { get; set; }
        public string Key { get; init; } = "";
        public string Type { get; set; } = "";
        public SceneObject ThisSceneObject => SceneObject;
        public Placement ThisTransform => Placement;

        /// <summary>
        /// Works only for a piece that came from a pool; without a ParentPool the call throws.
        /// </summary>
        public void RealesePoolObject() => ParentPool!.Release(this);
    }
}
