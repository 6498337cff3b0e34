/*
 * Compares ship and weapon data with the templates they name, and engine speeds with each other.
 * Templates are read through their Sample, so no scene has to run. The speed rules take the
 * fastest main engine in the content as their measure, so adding a faster one can break blasters
 * and cruise engines alike.
 */
using Veltarra.Content.Templates;

namespace Veltarra.Tests.Content;

public sealed class FlightCheck : ContentCheck
{
    /// <summary>Farther from the player than this, asteroids refill.</summary>
    private const float RefillDistance = 316;

    [Fact]
    public void Ships_have_a_mount_for_every_slot_and_one_solid_hull()
    {
        ExpectOfEvery<ShipData>(
            type => type.shipTemplate.Sample.firePoints.Length >= type.mainWeaponSlotDatas.Length,
            "its model has too few guns for its weapon slots."
        );
        // Points with X at 0 do not count: a model with points at -2, 0 and 2 has room for two
        // drones.
        ExpectOfEvery<ShipData>(
            type =>
                type.shipTemplate.Sample.dronePoints.Count(point => point.LocalPosition.X != 0) >= type.dronePointCount,
            "its model needs a drone point off the centre line for each drone."
        );
        // The list pattern matches exactly one collider, inactive ones counted, so a second one
        // anywhere in the model fails even if it is switched off.
        ExpectOfEvery<ShipData>(
            type =>
                type.shipTemplate.Sample is var ship
                && ship.SceneObject.GetAllInChildren<Collider>(includeInactive: true)
                    is [{ SceneObject.Tag: Tags.Ship } hull]
                && hull.SceneObject == ship.shipHealth.SceneObject,
            "give it one collider, tagged as a ship, beside its health."
        );
    }

    [Fact]
    public void Weapons_have_the_controller_of_their_kind_and_reach_what_they_aim_at()
    {
        ExpectOfEvery<MainWeaponData>(
            weapon =>
                (weapon, weapon.controller.Sample) is (BlasterData, BlasterController) or (LaserData, LaserController),
            "its controller is of the other kind."
        );
        ExpectOfEvery<MainWeaponData>(
            weapon => weapon.controller.Sample.maxDist is >= FlightTemplates.AimRange and < RefillDistance,
            $"its range must be from {FlightTemplates.AimRange} to under {RefillDistance}."
        );
        // With a fastest engine of 60, a bullet must move faster than 120.
        ExpectOfEvery<BlasterData>(
            blaster =>
                blaster.ProjectileTemplate.Sample.speedMove > 2 * All<MainEngineData>().Max(engine => engine.moveSpeed),
            "its bullets are too slow to leave a fast ship behind."
        );
    }

    [Fact]
    public void A_boost_never_outruns_a_cruise()
    {
        // With a multiplier of 1.5 and a top speed of 60 this is 90, and a cruise speed of 90
        // fails.
        var boosted = CommonEngineSettings.Current.boostSpeedMultiplier * All<MainEngineData>().Max(e => e.moveSpeed);
        ExpectOfEvery<CruiseEngineData>(
            engine => engine.cruiseSpeed > boosted,
            $"a boosted main engine reaches {boosted}: a cruise must be faster, or it is of no use."
        );
    }
}
