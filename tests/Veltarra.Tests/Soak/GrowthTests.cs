using System.Reflection;
using Veltarra.Desktop;
using Xunit.Abstractions;

namespace Veltarra.Tests.Soak;

public sealed class GrowthTests(ITestOutputHelper output)
{
    private const int WarmUps = 2;
    private const int FramesInASecond = 60;
    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Room for the test's own log and for what the runtime compiles. A scene left behind takes far more.</summary>
    private const long SpareBytes = 1 << 20;

    private static readonly Setup Small = new() { WindowSize = new(960, 540) };

    [Fact]
    public void Trips_leave_nothing_behind()
    {
        using var player = Player.StartFromSave(LateGame.Prepare, Small);
        LateGame.StartWork(player);
        player.Restart(TimeSpan.FromDays(1));

        AssertSteady(
            player,
            SoakSize.Of(brief: 2, full: 50),
            () =>
            {
                player.TakeOff();
                player.TakePicture();
                player.FlyHomeAndLand();
            }
        );
    }

    [Fact]
    public void New_games_leave_nothing_behind()
    {
        using var player = Player.StartNewGame(Small);

        AssertSteady(
            player,
            SoakSize.Of(brief: 2, full: 10),
            () =>
            {
                player.TakeOff();
                player.Click("Settings");
                player.Click("Settings_NewGame");
                player.Click("Yes");
                player.WaitForScene(SceneNames.Station);
            }
        );
    }

    private void AssertSteady(Player player, int rounds, Action round)
    {
        var before = CensusAfter(player, WarmUps, round, settlingFrames: 2 * FramesInASecond);
        var after = CensusAfter(player, rounds, round);
        output.WriteLine($"Before: {before}\nAfter {rounds} rounds: {after}");

        Assert.Equal((before.Components, before.Listeners), (after.Components, after.Listeners));
        Assert.InRange(after.DeviceResources, 1, before.DeviceResources);
        Assert.InRange(after.Bytes, 0, before.Bytes + SpareBytes);
    }

    /// <param name="settlingFrames">
    /// Drawn after the rounds. A test draws a frame only for a picture, where a window draws every one; and a sky paints
    /// the parts that no view has needed yet from its first second on, so it is whole only after some more.
    /// </param>
    private static Census CensusAfter(Player player, int rounds, Action round, int settlingFrames = 0)
    {
        for (var done = 0; done < rounds; done++)
        {
            round();
            player.Wait(1);
            player.TakePicture();
        }

        for (var frame = 0; frame < settlingFrames; frame++)
            player.TakePicture();

        var bytes = GC.GetTotalMemory(forceFullCollection: true);
        var components = Stage.FindAll<Component>(includeInactive: true);
        return new(components.Count, CountListeners(components), Offscreen.Run(CountResources), bytes);
    }

    /// <summary>Those of static events, of components, and of the parts of the save that outlive every scene.</summary>
    private static int CountListeners(List<Component> components)
    {
        var save = GameManager.GameInfo;
        var station = save.FindPlayerStationOnLocation!;
        object[] owners =
        [
            .. components,
            .. save.installedModules.SelectMany(module => module.tasks),
            .. GameManager
                .GetAllPlayersShips(getCurrentShip: true)
                .SelectMany(ship => new object[] { ship, ship.storage }),
            save.commonInventory,
            station,
            station.SolarEnergyTask,
        ];
        return Statics
            .Of(typeof(GameManager).Assembly)
            .Select(field => field.GetValue(null))
            .Concat(owners.SelectMany(owner => FieldsOf(owner.GetType()).Select(field => field.GetValue(owner))))
            .OfType<Delegate>()
            .Sum(listeners => listeners.GetInvocationList().Length);
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Own | BindingFlags.DeclaredOnly).Concat(FieldsOf(type.BaseType));

    /// <summary>Textures and buffers. The device keeps a private list of them.</summary>
    private static int CountResources(object device) =>
        ((IEnumerable<WeakReference>)device.GetType().GetField("_resources", Own)!.GetValue(device)!).Count(resource =>
            resource.IsAlive
        );

    private sealed record Census(int Components, int Listeners, int DeviceResources, long Bytes);
}
