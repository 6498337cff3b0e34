/*
 * Tests how tasks gain time: from running frames, from time away, and from a clock that was set
 * back. Each test works on a started playthrough, which Dispose ends. Research puts an invention
 * task into the save's list and registers it with the running manager, so tests can follow the
 * object itself or, after a restart, read its successor through Info. Solar cells and production
 * batches are built directly and mostly driven with AddTime, which makes their numbers exact.
 */
namespace Veltarra.Tests.Game;

public sealed class TimedTaskTests : IDisposable
{
    private const string Ore = "IronOre";

    private readonly TestGame game = Playthrough.Start();

    /// <summary>
    /// Read through the manager at each use, because a restart can replace the save data and a kept
    /// reference would then show old values.
    /// </summary>
    private static GameInfo Info => GameManager.GameInfo;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_task_follows_scaled_time_once_however_often_it_is_registered()
    {
        var task = Research(seconds: 100);
        // Research has already registered the task, so this is a second registration. Counting it
        // twice would give 4 after two seconds instead of 2, and the two seconds at time scale 0
        // must add nothing.
        GameManager.Current.AddTaskToDoing(task);

        game.RunSeconds(2);
        Clock.TimeScale = 0;
        game.RunSeconds(2);

        Assert.Equal(2, task.CurrentTime, 0.05);
    }

    [Fact]
    public void A_failing_tick_listener_does_not_stop_the_tasks_after_it()
    {
        game.Log.Expect("a broken listener");
        // The listener is attached before the task is registered, so its exception comes ahead of
        // the task's own tick. About one second must still arrive.
        GameManager.Current.OnGlobalTime += () => throw new InvalidOperationException("a broken listener");
        var task = Research(seconds: 100);

        game.RunSeconds(1);

        Assert.InRange(task.CurrentTime, 0.9f, 1.1f);
    }

    [Fact]
    public void Time_away_is_added_once_after_a_restart()
    {
        Research(seconds: 10_000);

        game.Reopen(TimeSpan.FromHours(1));
        Assert.InRange(Info.inventionTasks[0].CurrentTime, 3600, 3601);

        // No time away is given here. Adding the first hour again would give about 7200, far
        // outside the range.
        game.Reopen();
        Assert.InRange(Info.inventionTasks[0].CurrentTime, 3600, 3602);
    }

    [Fact]
    public void Time_away_is_added_once_when_the_window_comes_back()
    {
        var task = Research(seconds: 10_000);

        game.Runtime.Interrupt(Interruption.FocusLost);
        game.WallClock.Advance(TimeSpan.FromSeconds(300));
        // A second interruption during the first must not lose the 300 seconds before it, and the
        // second Resume must not add the 600 again.
        game.Runtime.Interrupt(Interruption.Minimised);
        game.WallClock.Advance(TimeSpan.FromSeconds(300));
        game.Runtime.Resume();
        game.Runtime.Resume();
        game.RunFrames();

        Assert.InRange(task.CurrentTime, 600, 601);
    }

    [Fact]
    public void Research_that_ends_while_away_is_discovered_and_its_save_costs_other_tasks_no_time()
    {
        Research(seconds: 10_000);
        Research(seconds: 60, key: "Quick");

        game.Reopen(TimeSpan.FromHours(2));
        Assert.Equal(1, game.Log.Count("TechnologyStudied TechnologyName=Quick"));
        // The kill follows without a normal close, so the discovery has to be in the save already.
        // The slow task must still hold its two hours, about 7200 seconds.
        game.KillAndRestart();
        game.RunToScene(SceneNames.Station);

        // The saves of the start and of the close came within a second or two, so the last stamp ran ahead of the clock.
        Assert.Contains("Quick", Info.discoveredInventions);
        Assert.InRange(Assert.Single(Info.inventionTasks).CurrentTime, 7198, 7202);
    }

    [Fact]
    public void A_solar_cell_stores_whole_units_stops_when_full_and_goes_on_when_it_has_room()
    {
        var cell = new SolarEnergyTask { producedEnergy = 3 };
        cell.SetSpeedAndMaxEnergy(0.5f, 10);
        cell.Init();

        // The 3 units already stored count as 6 seconds at 0.5 units a second. With 9 more that
        // makes 15 seconds, or 7.5 units, of which 7 are whole.
        cell.AddTime(9);
        Assert.Equal((7, 15f), (cell.ProducedEnergy, cell.CurrentTime));

        game.RunSeconds(30);
        Assert.Equal(10, cell.ProducedEnergy);

        // Time spent full is not banked: 10 - 3 leaves 7, and 2.5 seconds add 1.25 units, so 8
        // whole ones.
        cell.TakeEnergy(3);
        game.RunSeconds(2.5f);
        Assert.Equal(8, cell.ProducedEnergy);

        // A smaller store cuts the contents to 5. The larger one set next does not bring them
        // back, so 2.5 seconds lead to 6.
        cell.SetSpeedAndMaxEnergy(0.5f, 5);
        Assert.Equal(5, cell.ProducedEnergy);

        cell.SetSpeedAndMaxEnergy(0.5f, 20);
        game.RunSeconds(2.5f);
        Assert.Equal(6, cell.ProducedEnergy);
    }

    [Fact]
    public void A_clock_set_back_stops_a_research_at_nothing_but_leaves_the_solar_cell_in_debt()
    {
        var research = Research(seconds: 10_000);
        research.AddTime(100);
        var cell = new SolarEnergyTask();
        cell.SetSpeedAndMaxEnergy(0.5f, 10);
        cell.Init();
        cell.AddTime(1);

        // A last stamp one hour ahead makes the time away -3600 seconds. The research goes from
        // 100 to 0 and stops there, while the cell goes from 1 to -3599.
        Info.lastTime = GlobalTime.ParseDateToString(GlobalTime.GetDateNow.AddHours(1));
        GameManager.Current.AccountingTimeOutOfGame();
        Assert.Equal(0, research.CurrentTime);
        Assert.Equal(-3599, cell.CurrentTime, 1f);

        cell.TakeTime(1);
        game.RunSeconds(10);
        Assert.Equal(0, cell.ProducedEnergy);
        Assert.Equal(-3590, cell.CurrentTime, 1f);
    }

    [Fact]
    public void A_finished_batch_is_never_one_short()
    {
        Assert.All(
            Enumerable.Range(1, 200),
            count =>
            {
                // The time per piece, 60 / count, is often not exact in floating point, so
                // rounding down could lose the last piece. Many counts are tried because only some
                // divide badly.
                var task = new ProduceTask { batch = new ItemBatch(count, Ore), TimeToFinish = 60 };
                task.AddTime(60);
                Assert.Equal(count, task.ProducedProduct);
            }
        );
    }

    [Fact]
    public void Cancelling_hands_out_what_is_finished_and_returns_the_needs_of_the_rest_but_no_energy()
    {
        const string recipe = """
            { "recipeKey": "Test", "result": { "count": 2, "key": "IronOre" },
              "needs": [{ "count": 4, "key": "Ice" }, { "count": 2, "key": "Energy" }] }
            """;
        var task = new ProduceTask
        {
            recipe = RecordJson.Read<RecipeSaveData>(recipe),
            batch = new ItemBatch(10, Ore),
            TimeToFinish = 100,
            speedMult = 2,
        };
        var announced = 0;
        EventManager.OnProduceItem += batch => announced += batch.count;
        // Uses up the stored energy first, so that the final 0 shows that none came back.
        GameManager.Current.TakeEnergy(100);

        // The multiplier lengthens the job to 200 seconds, so 130 remain. 70 / 200 of 10 pieces is
        // 3.5, so 3 are finished. The other 7 are 3.5 runs of 2 pieces, which return 3.5 * 4 = 14
        // ice.
        task.AddTime(70);
        Assert.Equal(130, task.RemainingTimeToFinish);
        task.Cancel(takeProdused: true, returnRemainResources: true, needSave: false);

        Assert.Equal([3, 14, 0], new[] { Ore, "Ice", "Energy" }.Select(GameManager.Current.CheckResourceCount));
        Assert.Equal((3, false), (announced, task.HaveRecipe));
    }

    private static InventionTask Research(float seconds, string key = "Slow")
    {
        var task = new InventionTask { inventionKey = key, TimeToFinish = seconds };
        // The list entry is what a restart finds again; the registration below is what makes the
        // task tick now.
        Info.inventionTasks.Add(task);
        GameManager.Current.AddTaskToDoing(task);
        return task;
    }
}
