/*
 * Checks the quest generators against the boards, stations, goods, enemy ships and zones that they
 * refer to. Presets picks the presets of one type from all jobs, and the tests cast their inner
 * generators to the class they expect, so a generator of another class throws instead of adding a
 * breach. The freight and bounty tests keep a collection across all jobs to find what two of them
 * share.
 */
using Veltarra.Content.Data;

namespace Veltarra.Tests.Content;

public sealed class JobCheck : ContentCheck
{
    [Fact]
    public void Every_job_is_on_one_board_and_leads_to_stations_that_exist()
    {
        // Keeps duplicates, so a job listed twice on one board counts 2 and fails, like a job on
        // no board.
        var offered = All<JobBoard>().SelectMany(board => board.generators).ToList();
        ExpectOfEvery<QuestGenerator>(job => offered.Count(each => each == job) == 1, "put it on exactly one board.");

        foreach (var (job, preset) in Presets<PresetDeliveryToNpcStation>())
        {
            var orders = preset.deliceryTransitionGenerator.dinamicGenerators.Cast<DeiveryItemsToNPCStationGenerator>();
            Expect(orders.All(order => IsStation(order.npcStationKey)), job, "npcStationKey names no station.");
        }
    }

    // When a transport ends, all freight of its kinds is destroyed, wherever it is.
    [Fact]
    public void Freight_is_priced_quest_cargo_that_no_other_job_carries()
    {
        Dictionary<ItemData, QuestGenerator> carriers = [];
        foreach (var (job, preset) in Presets<PresetTransit>())
        {
            var loads = preset.loadGenerator.dinamicGenerators.Cast<LoadInNpcStationGenerator>().ToList();
            var from = loads.SelectMany(load => load.stationKeys).ToList();
            var to = preset
                .unloadGenerator.dinamicGenerators.Cast<UnloadInNpcStationGenerator>()
                .SelectMany(unload => unload.stationKeys)
                .ToList();
            Expect(from.Concat(to).All(IsStation), job, "one of its stationKeys names no station.");
            // Compares all loading stations of the preset with all its unloading stations, so one
            // station on both sides is enough to fail.
            Expect(!from.Intersect(to).Any(), job, "it may end where it began. Take that station out.");

            foreach (var item in loads.SelectMany(load => load.requirements).Select(entry => entry.data))
            {
                Expect(item is QuestItemData { price: > 0 }, job, $"make {item.key} a quest item with a price.");
                // The first job to name an item becomes its carrier. The same job may name it
                // again in another load, but a second job finds it taken.
                Expect(carriers.TryAdd(item, job) || carriers[item] == job, job, $"another job carries {item.key}.");
            }
        }

        // Runs after the loop, when carriers is complete.
        ExpectOfEvery<QuestItemData>(carriers.ContainsKey, "let a job carry it.");
    }

    [Fact]
    public void No_station_sells_what_it_orders()
    {
        foreach (var (job, preset) in Presets<PresetDeliveryToNpcStation>())
        {
            // Single throws unless the preset has exactly one order.
            var order = (DeiveryItemsToNPCStationGenerator)
                preset.deliceryTransitionGenerator.dinamicGenerators.Single();
            // A station without trader data sells nothing, so its orders pass.
            var onSale = AssetStore.Get<NPCStationData>(order.npcStationKey).ResourceTraderData?.sells ?? [];
            foreach (var wanted in order.requirements.Select(entry => entry.data))
                Expect(!onSale.Exists(good => good.item == wanted), job, $"{wanted.key} can be bought on the spot.");
        }
    }

    [Fact]
    public void Every_bounty_has_ships_of_its_own_and_a_zone_on_the_map()
    {
        HashSet<string> shipKeys = [];
        var listed = All<EnemyShipControllers>().Single().shipControllers.Select(entry => entry.shipCreateData);
        foreach (var (job, preset) in Presets<PresetDestroyCreatedEnemies>())
        {
            foreach (var hunt in preset.transitionGenerator.dinamicGenerators.Cast<DestroyCreatedObjectsGenerator>())
            {
                // Add returns false for a key already used, whether by another job or by another
                // hunt of this one.
                Expect(shipKeys.Add(hunt.constructor.key), job, "give its constructor a key of its own.");
                Expect(
                    hunt.constructor.shipCreateDatas.All(listed.Contains),
                    job,
                    "list its ships in EnemyShipControllers."
                );
                Expect(FractionsStorage.FractionsDict.ContainsKey(hunt.fractionKey), job, "its faction is unknown.");
                Expect(
                    hunt.zoneKeys.All(key => AreaPlan.Current.Zones.Any(zone => zone.key == key)),
                    job,
                    "its zone is not in the area's plan."
                );
            }
        }
    }

    /// <summary>
    /// Gives one pair for each matching preset, so a job with two of them comes twice, and a job
    /// with none is left out.
    /// </summary>
    private static IEnumerable<(QuestGenerator Job, T Preset)> Presets<T>() =>
        All<QuestGenerator>().SelectMany(job => job.presets.OfType<T>().Select(preset => (job, preset)));

    private static bool IsStation(string key) => All<NPCStationData>().Any(station => station.key == key);
}
