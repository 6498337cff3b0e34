using Veltarra.Content.Data;

namespace Veltarra.Tests.Game;

/// <summary>The base of tests that call the rules of the real area directly: a new game that has just taken off.</summary>
public abstract class AreaTest : IDisposable
{
    protected AreaTest() => TakeOff();

    protected TestGame Game { get; } = Playthrough.Start();

    protected static GameInfo Info => GameManager.GameInfo;
    protected static MissionManager Mission => MissionManager.Current;
    protected static PlayersShipController Pilot => Mission.player;
    protected static ShipController Ship => Pilot.shipController;
    protected static Inventory Hold => Info.CurrentShip.storage;

    /// <summary>Far from every field, station and pirate.</summary>
    protected static Vector3 OpenSpace => new(-600, 0, -250);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static ItemBatchWithData Batch(string key, int count) => new(AssetStore.Get<ItemData>(key), count);

    protected void TakeOff()
    {
        Info.currentShipSaveData.SetShipAndPosAndRot(AreaPlan.Current.TakeoffPosition, default);
        GameManager.Current.LoadMission(AreaPlan.Current.mission);
        RunToArea();
    }

    protected void RunToArea() => Game.RunToScene(AreaPlan.Current.mission.usingSceneName).RunFrames();

    protected void MoveShipTo(Vector3 position)
    {
        Pilot.thisRigidbody.Position = position;
        Game.RunFrames(2);
    }
}
