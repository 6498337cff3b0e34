/*
 * Follows loose cargo from its creation to the hold, the purse or its disappearance. The ship
 * waits in open space while Drop places pieces ahead of it, and InReach lists what the collector
 * holds at that moment. The collection marker is tracked through an event, so isMarkerLit carries
 * the last state announced. Time has to run after each drop, because pieces are noticed and pulled
 * in over several frames.
 */
using Veltarra.Content.Templates;

namespace Veltarra.Tests.Game;

public sealed class LootTests : AreaTest
{
    private bool isMarkerLit;

    public LootTests()
    {
        MoveShipTo(OpenSpace);
        // The field stays false until the first announcement, so a test that expects a dark marker
        // also passes if none was made.
        LootManager.Current.OnMarkerRedrawn.AddListener(lit => isMarkerLit = lit);
    }

    private static IEnumerable<(string, int)> InReach =>
        LootManager.Current.GetLootsInCollector().Select(batch => (batch.data.key, batch.count));

    [Fact]
    public void Pieces_flung_every_way_are_all_pulled_into_the_hold_within_seconds()
    {
        // Ten pieces of each kind with two units apiece make the 20 expected below.
        for (var i = 0; i < 20; i++)
            Drop(i % 2 == 0 ? "IronOre" : "IridiumOre", 2, distance: 30);
        Game.RunSeconds(5);

        Assert.Equal((20, 20), (Hold.CheckItemCount("IronOre"), Hold.CheckItemCount("IridiumOre")));
        Assert.Empty(Stage.FindAll<Loot>());
        Assert.False(isMarkerLit);
    }

    [Fact]
    public void A_full_hold_leaves_ore_adrift_until_there_is_room_but_takes_what_needs_none()
    {
        // Each unit of Ice takes one place, so this leaves no room at all. Money, the tool and the
        // energen must still arrive, as they go to other stores.
        Hold.AddItem("Ice", Info.CurrentShip.MaxHold);
        var (money, energen) = (Info.money, Info.energen);
        Drop("IronOre", 3);
        Drop("Money", 40);
        Drop("Laser_2", 1);
        LootTemplates.Energen.Instantiate(OpenSpace + Vector3.Right * 30, Quaternion.Identity);
        Game.RunSeconds(5);

        Assert.Equal(
            (money + 40, energen + 1, 1),
            (Info.money, Info.energen, Info.commonInventory.CheckItemCount("Laser_2"))
        );
        Assert.Equal([("IronOre", 3)], InReach);
        Assert.True(isMarkerLit);

        // Frees exactly as many places as there is ore waiting. The check on the next line then
        // starts the pull for loot that fits only now.
        Hold.TakeItem("Ice", 3);
        LootManager.CheckStartMagnetting();
        Game.RunSeconds(5);
        Assert.Equal((3, false), (Hold.CheckItemCount("IronOre"), isMarkerLit));
    }

    [Fact]
    public void Without_automatic_collection_loot_is_listed_by_item_and_taken_from_the_newest_piece_first()
    {
        Info.autocollectLoot = false;
        // Tuple elements are evaluated from left to right, so the piece of four is created first.
        // The Ice dropped next at 200 is out of reach and must not be listed.
        var (older, newer) = (Drop("IronOre", 4, distance: 0), Drop("IronOre", 3));
        Drop("Ice", 1, distance: 200);
        Game.RunSeconds(3);
        Assert.Equal([("IronOre", 7)], InReach);

        // Five units use up the newer piece of three and take two from the older one, leaving two.
        LootManager.Current.TakeLootManualy("IronOre", 5);
        Assert.Equal([("IronOre", 2)], InReach);
        Game.RunFrames();
        // The frame run before this lets the emptied piece disappear. The hold stays at zero
        // because this call only removes loot, and storing it is left to the caller.
        Assert.Equal((true, false, 0), (older.Exists(), newer.Exists(), Hold.GetItemsAmount()));
    }

    [Fact]
    public void Cargo_that_is_thrown_out_comes_to_rest_within_reach_and_vanishes_once_it_is_left_behind()
    {
        var crates = Enumerable
            .Range(0, 20)
            .Select(_ => LootTemplates.Jettisoned.Instantiate(OpenSpace, Quaternion.Identity))
            .ToList();
        foreach (var crate in crates)
        {
            // Not collectable automatically, so the crates stay in reach and leave the marker
            // dark. Twenty crates with 2 + 1 Ice make the 60 expected below.
            crate.Init([], autocollectable: false, Pilot);
            crate.AddItems("Ice", 2);
            crate.AddItems("Ice", 1);
        }
        Game.RunSeconds(8);
        Assert.Equal([("Ice", 60)], InReach);
        Assert.Equal((crates[0], false), (LootManager.GetPlayersLootInCollector(), isMarkerLit));

        // At 400 the crates are out of reach but still exist. At 500 they are removed.
        MoveShipTo(OpenSpace - Vector3.Right * 400);
        Game.RunSeconds(5);
        Assert.Empty(InReach);
        Assert.True(crates.TrueForAll(crate => crate.Exists()));

        MoveShipTo(OpenSpace - Vector3.Right * 500);
        Game.RunSeconds(5);
        Assert.Empty(Stage.FindAll<Loot>());
    }

    [Fact]
    public void A_wreck_scatters_its_cargo_and_its_extras_which_its_own_ship_cannot_take()
    {
        var extras = new LootAdditionDrop
        {
            possibleDrops = [Extra("Silica", 2, 100), Extra("Ice", 0, 100), Extra("Steel", 1, 0)],
        };
        Pilot
            .SceneObject.Add(new NPCLootCreator { additionDrops = extras })
            .CreateLoot([Batch("IronOre", 5)], true, Pilot);
        // Automatic collection is on, so cargo still adrift after this time shows that the ship
        // named as its source is refused.
        Game.RunSeconds(3);

        Assert.Equal([("IronOre", 5), ("Silica", 2)], InReach);

        // Equal bounds make the count fixed, which leaves the probability as the only thing that
        // could vary.
        static PossibleLootDrop Extra(string key, int count, float probability) =>
            new()
            {
                data = new()
                {
                    item = Batch(key, 0).data,
                    min = count,
                    max = count,
                },
                probability = probability,
            };
    }

    private static Loot Drop(string key, int count, float distance = 25) =>
        Loot.Create(Batch(key, count), OpenSpace + Vector3.Forward * distance, Quaternion.Identity);
}
