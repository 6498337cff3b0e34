/*
 * Checks what generated jobs ask for, what they pay and how often stations make them. Order and
 * Goods build small generators with fixed ranges, so that amounts and prices can be worked out by
 * hand. The random parts are repeated many times and judged by their extremes. The last case uses
 * the stations of the loaded mission and their saved quest lists instead.
 */
namespace Veltarra.Tests.Game;

public sealed class JobGenerationTests : AreaTest
{
    private static readonly string[] Ores = ["IronOre", "Ice"];

    /// <summary>
    /// Each kind of goods gets an equal share of the hold of 60: 60 for one kind, 30 for two. A
    /// range cut off by its share ends one below it, at 59 or 29, while one that fits includes its
    /// maximum, 8. A minimum of 50 above a share of 30 falls to the share, so both ends are 30.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 80, 10, 59)]
    [InlineData(2, 10, 80, 10, 29)]
    [InlineData(1, 5, 8, 5, 8)]
    [InlineData(2, 50, 80, 30, 30)]
    public void An_order_keeps_to_its_range_and_always_fits_the_hold(int kinds, int min, int max, int least, int most)
    {
        Assert.Equal(60, Info.CurrentShip.MaxHold);
        var generator = Order(kinds, min, max, Ores);

        // The widest range has 50 possible counts, so 500 orders make it very likely that both of
        // its ends turn up.
        var counts = Enumerable
            .Range(0, 500)
            .SelectMany(_ => generator.Generate()!.reqItems)
            .Select(batch => batch.count)
            .ToList();

        Assert.Equal((least, most), (counts.Min(), counts.Max()));
    }

    [Fact]
    public void Nothing_is_ordered_that_waits_for_research()
    {
        // With nothing left to ask for, the generator gives empty data and a price of 0 instead of
        // failing. Beside an available item, the locked one is merely passed over.
        Assert.Equal(("", 0), (Order(1, 1, 1, "HullPanel").GetJsonData(out var price), price));
        Assert.Equal("Ice", Order(1, 1, 1, "HullPanel", "Ice").Generate()!.reqItems.Single().key);
    }

    [Fact]
    public void An_order_pays_the_goods_and_a_premium_and_freight_a_share_and_the_way()
    {
        Order(2, 10, 10, Ores).GetJsonData(out var price);
        // Ten of each ore are worth 90 together, and the premium is a fifth of that, 18.
        Assert.Equal(90 + 18, price);

        // A probability of 0 keeps the reward in money, so there is a single reward to compare.
        var preset = new PresetTransit
        {
            descriptions = [new("", new())],
            rewardsGenerator = new() { probabilityGettingItemInsteadOfMoney = 0 },
            loadGenerator = Step(
                new LoadInNpcStationGenerator { stationKeys = ["Meridian"], requirements = Goods(50, 50, "Provisions") }
            ),
            unloadGenerator = Step(
                new UnloadInNpcStationGenerator { stationKeys = ["Halcyon"], requirements = Goods(1, 1, "Ice") }
            ),
        };
        var job = new QuestData();
        // The parts add up to 163, which is raised to the next ten, 170.
        Assert.True(preset.FillQuestData(job));

        // 80 for the load, 1 for the ice that it replaces and 82 for 4,100 units, rounded up.
        Assert.Equal(170, job.endings.Single().rewards.Single().count);
        Assert.Equal("Place_Halcyon", job.generatedDescription.description.arguments.Single().value);

        static TransitionGenerateData Step(DinamicGenerator generator) => new() { dinamicGenerators = [generator] };
    }

    /// <summary>
    /// The cap is 30 percent of 1001, so an item may be worth 300 at most. The money is what
    /// remains, rounded up to a ten: an item worth 251 would leave 750, and no item leaves 1010.
    /// Pricing one micromodule and handing out another would break this sum.
    /// </summary>
    [Fact]
    public void The_micromodule_that_is_paid_is_the_one_that_was_capped_and_priced()
    {
        var pay = new GenerationQuestRewards
        {
            probabilityGettingItemInsteadOfMoney = 100,
            moneyPercentConvertableToItem = 30,
            suitRewards = [new() { data = AssetStore.Get<MicromoduleGenerator>("CommonMicromodule") }],
        };
        var withItem = 0;
        for (var i = 0; i < 50; i++)
        {
            var ending = new QuestEndingData();
            pay.FillRewards(ending, 1001);

            // The pattern matches two rewards exactly, money first and the item second; money
            // alone counts as an item worth 0.
            var worth = ending.rewards is [_, var item] ? ItemStorage.GetItemDataByKey(item.key)!.price : 0;
            Assert.InRange(worth, 0, 300);
            Assert.Equal(Maths.RoundUpIntTo(1001 - worth, 10), ending.rewards[0].count);
            withItem += Math.Sign(worth);
        }

        // Even at a probability of 100 some rewards come without an item, so both outcomes have to
        // appear among the 50.
        Assert.InRange(withItem, 1, 49);
    }

    [Fact]
    public void A_station_makes_each_of_its_jobs_once_for_a_stay_even_for_a_newcomer()
    {
        var stations = Mission.npcStationsManager.stations;
        stations.ForEach(station => station.GenerateQuests());

        Assert.All(stations, station => Assert.Equal(station.questGenerators.Length, station.saveData.quests.Count));
        Assert.Distinct(stations.SelectMany(station => station.saveData.quests).Select(job => job.key));

        stations[0].saveData.quests.Clear();
        // The list is empty, yet asking again in the same stay makes nothing new, so the station
        // has no work to show.
        stations[0].GenerateQuests();
        Assert.False(stations[0].HasWork);

        // A job that was taken keeps its station at work although the station's own list has been
        // cleared.
        var bound = stations[1].saveData.quests.Find(job => job.generatorKey == "ForgeOrder")!;
        stations[1].saveData.quests.Clear();
        QuestsManager.Current.OfferQuestInNPCStation(bound).Take();
        Assert.True(stations[1].HasWork);
    }

    private static List<ItemDataBatchWithRandomNumber> Goods(int min, int max, params string[] keys) =>
        [
            .. keys.Select(key => new ItemDataBatchWithRandomNumber
            {
                data = AssetStore.Get<ItemData>(key),
                min = min,
                max = max,
            }),
        ];

    private static DeiveryItemsToNPCStationGenerator Order(int kinds, int min, int max, params string[] keys) =>
        new()
        {
            reqesNumMin = kinds,
            reqesNumMax = kinds,
            requirements = Goods(min, max, keys),
        };
}
