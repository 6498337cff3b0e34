/*
 * Plays on while the disk or the clock misbehaves, and checks what is left of the save and of the
 * work under way. The disk tests make writing fail, by a full device or an impossible folder, and
 * let MakeTrips give the game occasions to save. The clock test starts work, shifts the time over
 * restarts and a loss of focus, and then compares.
 */
using Veltarra.Tests.Desktop;
using Veltarra.Tests.Game;

namespace Veltarra.Tests.Soak;

public sealed class DiskAndClockTests
{
    /// <summary>
    /// Read afresh at each use, so after a restart it gives the save loaded then.
    /// </summary>
    private static GameInfo Save => GameManager.GameInfo;

    [LinuxFact]
    public void On_a_full_disk_the_game_goes_on_and_the_old_save_stays()
    {
        using var player = Player.StartFromSave(save => save.money = 4321);
        var game = player.Game;
        string[] copies = [game.SavePath, game.CloudPath];
        var before = copies.Select(File.ReadAllBytes).ToList();
        // Every write to /dev/full fails for want of space. The drafts lead there, so the failure
        // comes before the real copies are touched.
        var drafts = copies.Select(copy => File.CreateSymbolicLink($"{copy}.tmp", "/dev/full")).ToList();
        game.Log.Expect("Could not write");
        game.Log.Expect("Error SaveCallback");

        Save.money = 1;
        MakeTrips(player);

        Assert.NotEqual(0, game.Log.Count($"Could not write {SaveLoad.FILE_NAME}"));
        Assert.Equal(before, copies.Select(File.ReadAllBytes));
        // The links go while the game is closed, and the balance must be the old 4321, not the 1
        // set in memory.
        player.Restart(whileClosed: () => drafts.ForEach(draft => draft.Delete()));
        Assert.Equal(4321, Save.money);
    }

    [Fact]
    public void Without_a_data_folder_to_write_to_the_game_can_still_be_played()
    {
        // No folder can be made below a file, here the test assembly itself.
        var belowAFile = Path.Combine(typeof(DiskAndClockTests).Assembly.Location, "data");
        using var player = new Player(new Setup { Adjust = host => host with { DataPath = belowAFile } });
        player.Game.Log.ExpectAnyError();

        player.Wait(1);
        player.Click("Continue");
        player.WaitForStart();
        MakeTrips(player);

        Assert.NotEqual(0, player.Game.Log.Count($"Could not write {SaveLoad.FILE_NAME}"));
    }

    [Theory]
    [InlineData(-3650)]
    [InlineData(-1)]
    [InlineData(36500)]
    public void After_the_clock_has_jumped_nothing_is_lost_and_all_work_ends_in_its_time_but_the_sun_owes_it(int days)
    {
        using var player = Player.StartFromSave(LateGame.Prepare);
        LateGame.StartWork(player);
        player.TakeOff();
        // Noted after the work has been started, so what it cost is already gone.
        var (money, steel) = (Save.money, Player.Owned("Steel"));
        Save.FindPlayerStationOnLocation!.SolarEnergyTask.TakeEnergy(int.MaxValue);

        // The shifts add up: for -1 they are -24, -24 and +12 hours, which leaves the clock 36
        // hours behind.
        player.Restart(TimeSpan.FromDays(days));
        player.LoseFocus();
        player.RegainFocus(TimeSpan.FromDays(days));
        player.Restart(TimeSpan.FromHours(12));
        player.GoHomeAndOut();

        Assert.Equal((money, steel), (Save.money, Player.Owned("Steel")));
        Assert.Empty(Save.inventionTasks);
        Assert.True(Save.expeditionSaves.expeditions.Single().task.IsDone);
        var production = Save.installedModules.SelectMany(module => module.tasks).Where(task => task.HaveRecipe);
        Assert.NotEmpty(production);
        Assert.All(production, task => Assert.True(task.IsDone));

        // The solar cell alone keeps the time that the clock went back, as a debt to be worked off first.
        var cell = Save.FindPlayerStationOnLocation!.SolarEnergyTask;
        Assert.Equal(days > 0, cell.IsComplite);
        if (days < 0)
            Assert.Equal((0, true), (cell.ProducedEnergy, cell.CurrentTime < 0));
    }

    private static void MakeTrips(Player player)
    {
        for (var trip = 0; trip < SoakSize.Of(brief: 1, full: 5); trip++)
        {
            player.TakeOff();
            player.FlyHomeAndLand();
        }
    }
}
