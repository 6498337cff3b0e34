/*
 * Exercises a single rock through blows, scanning, mining out, regrowth and ramming. Hit states
 * damage in pieces, KnockOffPiece adds the wait that lets one come out, and MineOut repeats that
 * until the stock is gone. Stock counts the ore still in the rock and Pieces the ore adrift, so a
 * test can compare the two. FlyAwayAndWait gives the rock the distance and time it needs to grow
 * back.
 */
using Veltarra.Content.Data;

namespace Veltarra.Tests.Game;

public sealed class AsteroidTests : AreaTest
{
    private const string RockKey = "Doorstep4";

    /// <summary>
    /// Looked up on each access, so it still finds the rock after a restart has rebuilt the area.
    /// Single throws if the key is missing or occurs twice.
    /// </summary>
    private static Asteroid Rock => Mission.savingAsteroids.Single(saving => saving.key == RockKey).AsteroidComponent;
    private static int Stock => Rock.Resources.Sum(entry => entry.itemBatch.count);
    private static IEnumerable<string> SavedAsBroken =>
        Mission.currentSaveData.savedAsteroids.Select(saved => saved.key);
    private static List<ItemBatchWithData> Pieces => [.. Stage.FindAll<Loot>().SelectMany(loot => loot.items)];

    /// <summary>
    /// At an excess of 50, half of the 10.5 pieces gets through, and 5.25 gives 5 whole ones. An
    /// excess of 900 yields no more than 100 would, and a negative one yields nothing. Combat
    /// damage gets only 2 pieces out where common damage gets 10.
    /// </summary>
    [Theory]
    [InlineData(-1, DamageType.mining, 0)]
    [InlineData(0, DamageType.mining, 0)]
    [InlineData(50, DamageType.mining, 5)]
    [InlineData(100, DamageType.common, 10)]
    [InlineData(900, DamageType.mining, 10)]
    [InlineData(100, DamageType.combat, 2)]
    public void Armour_lets_through_as_many_percent_as_the_piercing_exceeds_it(float excess, DamageType type, int ore)
    {
        Rock.asteroidData.armor = 40;
        var absorbed = 0;
        Rock.OnAbsorbAllDamage.AddListener(() => absorbed++);

        Hit(pieces: 10.5f, piercing: 40 + excess, type);
        Game.RunSeconds(0.3f);

        // The absorb event is expected exactly once when no ore comes out, and not at all when
        // some does.
        Assert.Equal((ore, ore == 0 ? 1 : 0), (Pieces.Sum(piece => piece.count), absorbed));
    }

    [Fact]
    public void A_heavy_blow_comes_out_as_three_pieces_and_the_rest_of_its_damage_is_kept()
    {
        var full = Stock;
        Hit(pieces: 7.5f);
        Game.RunSeconds(0.3f);
        Assert.Equal([3, 2, 2], Pieces.Select(piece => piece.count));

        // The half left over from 7.5 and this half together pay for one more piece.
        Hit(pieces: 0.5f);
        Game.RunSeconds(0.3f);
        // The stock falls by one for each piece, whatever count the piece carries: three for the
        // first blow and one for the second, although the first alone set seven ore adrift.
        Assert.Equal(full - 4, Stock);
    }

    [Fact]
    public void A_scanned_rock_gives_its_rarest_ore_first_until_the_scan_runs_out()
    {
        Rock.asteroidData.probableResources =
        [
            Rock.asteroidData.probableResources.MaxBy(set => set.resources[0].minPercentage)!,
        ];
        var rare = Rock.Resources[0].itemBatch;
        Assert.Equal("CopperOre", rare.data.key);

        Rock.SwitchScaned(true, 5);
        // Fixed before mining starts, because the stock shrinks while the loop runs. The knocks
        // take 0.3 seconds each and must all land while the scan lasts.
        var expected = rare.count;
        for (var i = 0; i < expected; i++)
            KnockOffPiece();
        Assert.Equal(Enumerable.Repeat("CopperOre", expected), Pieces.Select(piece => piece.data.key));

        Game.RunSeconds(5);
        Assert.False(Rock.IsScanned);
    }

    [Fact]
    public void A_mined_rock_is_announced_leaves_the_first_energen_and_stays_gone_until_the_player_is_far_away()
    {
        // With the chance at zero, the energen found below can only be the one granted for the
        // first mined rock.
        LootAsteroidsManager.Current.energonDropProbably = 0;
        var destroyed = new List<(string, string)>();
        EventManager.OnDestroyEreaObjectByPlayer += (key, type) => destroyed.Add((key, type));
        var full = Stock;

        MineOut();
        Assert.Equal([(RockKey, "Ferrous")], destroyed);
        Assert.Single(Stage.FindAll<LootEnergen>());
        Assert.Null(AreaObjectManager.GetObjectByKey(RockKey));

        Game.KillAndRestart();
        RunToArea();
        // Eleven seconds beside the rock do not bring it back, while 5.1 seconds at a distance do.
        Game.RunSeconds(11);
        Assert.False(Rock.SceneObject.IsActive);

        FlyAwayAndWait();
        Assert.Equal((Rock, full), (AreaObjectManager.GetObjectByKey(RockKey), Stock));
        Assert.Empty(SavedAsBroken);

        MoveShipTo(AreaPlan.Current.TakeoffPosition);
        // Set again because the restart has rebuilt the scene. This second mining leaves no
        // energen, as the first one has been given already.
        LootAsteroidsManager.Current.energonDropProbably = 0;
        MineOut();
        Assert.Empty(Stage.FindAll<LootEnergen>());
        Assert.Equal([RockKey], SavedAsBroken);
    }

    [Fact]
    public void A_half_mined_rock_fills_up_only_behind_the_players_back()
    {
        var full = Stock;
        KnockOffPiece();
        Game.RunSeconds(11);
        Assert.Equal(full - 1, Stock);

        FlyAwayAndWait();
        Assert.Equal(full, Stock);
    }

    [Fact]
    public void Ramming_just_after_a_hit_hurts_leaves_nothing_and_the_regrown_rock_can_be_mined()
    {
        var hull = Info.CurrentShip.currentHealth;
        // No time runs between this hit and the ram, so the two pieces are still owed when the
        // rock breaks.
        Hit(pieces: 2);
        MoveShipTo(Rock.Placement.Position - Vector3.Forward * 12);

        Assert.Equal(hull - Rock.asteroidData.GetDamage(Rock.NormSize), Info.CurrentShip.currentHealth);
        Assert.Equal([RockKey], SavedAsBroken);
        Assert.Empty(Stage.FindAll<Loot>());

        FlyAwayAndWait();
        KnockOffPiece();
        // Exactly one piece shows that the two owed before the ram did not survive into the
        // regrown rock.
        Assert.Equal(1, Assert.Single(Pieces).count);
    }

    [Fact]
    public void The_record_of_a_rock_that_the_area_no_longer_has_is_dropped()
    {
        // No rock has this key, so entering the area must remove the record instead of carrying it
        // along in the save.
        Mission.currentSaveData.savedAsteroids.Add(new("Vanished1", new() { destroyed = true }));
        Game.Restart();
        RunToArea();

        Assert.Empty(SavedAsBroken);
    }

    /// <summary>The threshold is drawn from 0.75 to 1.25 times the type's number and rounded down: 1.5 always gives 1.</summary>
    private static void Hit(float pieces, float piercing = 1000, DamageType type = DamageType.mining)
    {
        // The draw spans 1.125 to 1.875, so one point of damage that gets through is worth one
        // piece.
        Rock.asteroidData.damagedForDropPiece = 1.5f;
        // Dividing by the multiplier cancels the one applied to damage against asteroids.
        Rock.health.SetDamage(pieces / ShipCommonSettings.DamageForAsteroidsMultiplier, piercing, type, Ship);
    }

    private void KnockOffPiece()
    {
        Hit(pieces: 1);
        Game.RunSeconds(0.3f);
    }

    private void MineOut()
    {
        // The count is taken once at the start. The rock must be active before each knock and
        // inactive after the last, so it can break neither early nor late.
        for (var left = Stock; left > 0; left--)
        {
            Assert.True(Rock.SceneObject.IsActive);
            KnockOffPiece();
        }
        Assert.False(Rock.SceneObject.IsActive);
    }

    /// <summary>
    /// Leaves the ship in open space, so a test that needs to be near the rock again must move it
    /// back.
    /// </summary>
    private void FlyAwayAndWait()
    {
        MoveShipTo(OpenSpace);
        Game.RunSeconds(5.1f);
    }
}
