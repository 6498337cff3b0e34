/*
 * Covers how a hit becomes lost hull, what the gauge shows of it, and what happens when the hull
 * runs out. Tests strike through SetDamage directly, without weapons, so the amounts are exact.
 * The player's losses are read from the saved record, those of other ships from their health
 * component.
 */
namespace Veltarra.Tests.Game;

public sealed class ShipHealthTests : ShipTest
{
    /// <summary>
    /// Mining damage counts for a fifth, so 50 takes 10. The shield takes its share off the rest:
    /// 0.6 leaves 20. A share above 1 leaves 0 and does not turn the hit into healing.
    /// </summary>
    [Theory]
    [InlineData(DamageType.common, 0, 50)]
    [InlineData(DamageType.combat, 0, 50)]
    [InlineData(DamageType.mining, 0, 10)]
    [InlineData(DamageType.combat, 0.6, 20)]
    [InlineData(DamageType.combat, 1.2, 0)]
    public void A_hit_counts_by_its_kind_and_the_shield(DamageType type, float absorbed, float lost)
    {
        Ship.shipHealth.ReduceDamage(absorbed);

        Ship.shipHealth.SetDamage(50, 0, type, null);

        Assert.Equal(Record.MaxHealth - lost, Record.currentHealth, 0.001);
    }

    [Fact]
    public void The_gauge_shows_after_a_hit_and_then_fades()
    {
        Refit();
        // Refit has just built the ship anew, so the last gauge among the roots is the one to
        // watch.
        var gauge = Stage.Roots.Last(root => root.Name == "Hull gauge");
        Assert.False(gauge.IsActive);

        Ship.shipHealth.SetDamage(Record.MaxHealth / 2, 0, DamageType.common, null);
        Game.RunFrames();
        Assert.Equal([0.5f, 0.25f], gauge.GetAllInChildren<Image>().Select(arc => arc.FillAmount));

        Game.RunSeconds(Ship.shipHealth.timeToInvisible + 0.1f);
        Assert.False(gauge.IsActive);
    }

    [Fact]
    public void A_ship_dies_once_and_leaves_a_wreck_that_clears_itself_away()
    {
        var (target, killers) = (Target(0, 60), new List<IShooter?>());
        target.shipHealth.DeadEvent.AddListener(killers.Add);

        target.shipHealth.SetDamage(float.MaxValue, 0, DamageType.common, Ship);
        // The second lethal hit must neither call DeadEvent again nor leave another wreck.
        target.shipHealth.SetDamage(float.MaxValue, 0, DamageType.common, null);

        Assert.Equal([Ship], killers);
        Assert.Equal((0, false), (target.shipHealth.CurHealth, target.SceneObject.IsActive));
        var wreck = Assert.Single(Stage.FindAll<ExplodeShipPices>());
        Game.RunSeconds(1);
        Assert.All(wreck.pieces, piece => Assert.InRange(piece.Velocity.Length(), 3, 50));
        // With the second already run, this goes past the wreck's own delay.
        Game.RunSeconds(wreck.delayDestroy);
        Assert.True(wreck.IsDestroyed);
    }

    [Fact]
    public void The_players_wreck_coasts_on_and_a_late_hit_takes_nothing_of_its_last_hull()
    {
        Pilot.SwitchCruiseEngine();
        // Gives the ship speed, without which there would be nothing to coast on after its death.
        Game.RunSeconds(3);

        Ship.shipHealth.SetDamage(float.MaxValue, 0, DamageType.common, null);
        Ship.shipHealth.SetDamage(float.MaxValue, 0, DamageType.common, null);
        var place = Pilot.thisRigidbody.Position;
        Game.RunSeconds(1);

        Assert.NotEqual(place, Pilot.thisRigidbody.Position);
        // A lethal hit leaves the player's record at 10, not 0, and the second one must not lower
        // that.
        Assert.Equal(10, Record.currentHealth);
    }
}
