/*
 * Plays station jobs through the game's own screens: freight that is loaded at one station and
 * unloaded at another, an order for goods, and freight that is abandoned. Each test starts a
 * flight, takes a job by its key, and then checks the ship's hold, the money or the station's
 * stock against what the job itself asks and pays. Those amounts come from the job's data, partly
 * through Asked, so the tests hold when the numbers of a job change. The ship, the money and the
 * clock are read from shared game state, so a value to compare with later must be copied before
 * the step that changes it.
 */
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

public sealed class JobJourneys
{
    private static int Money => Owned(ItemKeys.Money);

    [Fact]
    public void Freight_needs_room_is_carried_through_a_restart_and_is_paid_at_the_other_end()
    {
        // The 55 ore take up so much of the hold that the freight does not fit. The job can still
        // be taken, but its loading button stays disabled until the ore is unloaded at home.
        using var player = StartInFlight(prepare: save => save.CurrentShip.AddItemToHold("IronOre", 55));
        player.OpenJobsAt("Meridian");
        var job = player.TakeJob("MeridianFreight");
        // For freight the last step is the unloading, which names both the goods and the station
        // to fly to.
        var (freight, fee) = (Asked<UnloadInNpcStationData>(job), job.data.endings[0].rewards[0].count);
        player.AssertSees("DRLoadInNpcStationBR_1");
        Assert.False(player.CanClick("DRLoadInNpcStation_DoText"));
        player.Look("jobs-no-room");

        player.LeaveStation();
        player.GoHomeAndOut(atHome: player.UnloadAll);
        player.OpenJobsAt("Meridian");
        player.Click("DRLoadInNpcStation_DoText");
        // The loading step must put aboard just the amount that the unloading step asks for, or
        // the job could not be finished.
        Assert.Equal(freight.reqItems[0].count, Ship.CheckItemCount("Provisions"));
        player.LeaveStation();

        player.Click("Hold button");
        player.AssertSees("Provisions_name");
        // The freight is listed in the hold but cannot be thrown out there.
        Assert.False(player.IsShown("Throw out"));

        // Read before the unloading, so that the difference afterwards is the fee alone.
        var before = Money;
        player.OpenJobsAt(freight.stationKey);
        player.Click("MeridianFreight_name");
        player.Look("jobs-unload");
        player.Click("DRUnloadInNpcStation_DoText");
        player.Look("jobs-done");
        player.ClaimReward();

        Assert.Equal((before + fee, 0), (Money, Ship.CheckItemCount("Provisions")));
        // The log must hold no such entry, so a correct final count alone is not enough to pass.
        Assert.Equal(0, player.Game.Log.Count("An attempt to take an item"));
        // Pauses do not nest: the handed-in job lets the area run on beneath the visit.
        Assert.Equal(1, Clock.TimeScale);
        player.AssertDoesNotSee("MeridianFreight_name");
        player.LeaveStation();
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void An_order_outlasts_a_trip_home_and_takes_just_what_it_asks_for()
    {
        using var player = StartInFlight();
        player.Visit("Meridian");
        player.Look("station-visit");
        player.Click("Jobs_Title");
        player.Click("MeridianOrder_name");
        player.Look("jobs-offer");
        var job = player.TakeJob("MeridianOrder");
        var (goods, pay) = (Asked<DeliverItemsToNPCStationData>(job).reqItems, job.data.endings[0].rewards[0].count);
        Assert.False(player.CanClick("DRDelivIToNPCStat_DoText"));

        player.Click("MeridianFreight_name");
        player.AssertSees("Jobs_OneAtATime");
        Assert.False(player.IsShown("Quest_Accept"));
        player.Look("jobs-blocked");
        player.LeaveStation();
        // Comparing the whole filtered list shows two things: the taken job is there, and the
        // refused freight did not get in beside it.
        Assert.Equal([job], QuestsManager.Current.currentQuests.Where(quest => quest.IsGenerated));

        player.GoHomeAndOut();
        goods.ForEach(batch => Ship.AddItemToHold(batch.key, batch.count));
        // One unit more than the order asks for, to show that the surplus is left in the ship.
        Ship.AddItemToHold(goods[0].key, 1);
        var before = Money;
        player.OpenJobsAt("Meridian");
        int? aboardWhenDone = null;
        // Records the hold at the moment the event is raised. The count must still include the
        // goods and the extra unit, so the event has to come before the goods are taken.
        void Done(QuestController _) => aboardWhenDone = Ship.CheckItemCount(goods[0].key);
        EventManager.OnQuestReadyToComplite += Done;
        player.Click("DRDelivIToNPCStat_DoText");
        // The event is reached through the type and not through the player, so the handler has to
        // be removed here or it would stay subscribed after the click.
        EventManager.OnQuestReadyToComplite -= Done;
        Assert.Equal(goods[0].count + 1, aboardWhenDone);
        // The progress stops at the amount asked for: with an order of 20 and 21 aboard it reads
        // 20/20.
        player.AssertSees($"{goods[0].count}/{goods[0].count}");
        player.ClaimReward();

        // Only the surplus unit is left, so the free space is one less than the maximum. This
        // counts on the hold having been empty before the goods were added.
        Assert.Equal((before + pay, Ship.MaxHold - 1), (Money, Ship.GetFreePlaceInHold()));
        player.AssertDoesNotSee("MeridianOrder_name");
    }

    [Fact]
    public void Abandoned_freight_is_taken_back_and_the_job_is_offered_again()
    {
        // The single ore is there to show that giving up the freight takes back the freight and
        // nothing else.
        using var player = StartInFlight(prepare: save => save.CurrentShip.AddItemToHold("IronOre", 1));
        player.OpenJobsAt("Forge");
        player.TakeJob("ForgeFreight");
        player.Click("DRLoadInNpcStation_DoText");
        Assert.True(Ship.CheckItemCount("MachineParts") > 0);

        player.Click("Quest_Abandon");

        Assert.Equal((0, 1), (Ship.CheckItemCount("MachineParts"), Ship.CheckItemCount("IronOre")));
        Assert.True(player.CanClick("Quest_Accept"));
    }

    [Fact]
    public void Freight_abandoned_at_home_leaves_the_station_but_stays_in_the_ship_in_use()
    {
        using var player = StartInFlight(prepare: save => save.CurrentShip.AddItemToHold("IronOre", 1));
        player.OpenJobsAt("Forge");
        player.TakeJob("ForgeFreight");
        player.Click("DRLoadInNpcStation_DoText");
        var loaded = Ship.CheckItemCount("MachineParts");
        player.LeaveStation();
        player.ResumeAt(new(0, 0, -200));
        player.FlyHomeAndLand();
        player.Tap(Key.Escape);
        // Puts parts of the same kind into the station's stock, so that the ship and the station
        // both hold some when the job is abandoned.
        GameManager.Current.AddItemToInventory("MachineParts", 2);

        player.Click("TopBar_Journal");
        player.Click("Quest_Abandon");

        // Without this check, a loading that did nothing would pass the comparison below with zero
        // on both sides.
        Assert.True(loaded > 0);
        Assert.Equal(
            (loaded, 0),
            (Ship.CheckItemCount("MachineParts"), GameManager.Current.CheckResourceCount("MachineParts"))
        );
    }

    /// <summary>What the job's last step asks for.</summary>
    private static T Asked<T>(QuestController job) =>
        RecordJson.Read<T>(job.data.stateDatas[^1].transitionDatas[0].dinamicDatas[0].dinamicData);
}
