using Veltarra.Content.Data;

namespace Veltarra.Tests.Desktop;

public sealed class FirstTripInWindowTests
{
    /// <summary>From the take-off point, this brings the rock that lies dead ahead within the laser's range.</summary>
    private const float Approach = 45;

    [LinuxFact]
    public void Ore_is_mined_with_a_real_mouse_and_keyboard()
    {
        using var screen = new VirtualScreen();
        using var game = new RealGame(screen);
        using var guide = Player.StartAsNewcomer(new Setup { Language = "en" });

        // The welcome is clicked through in step with the guide, which says where each button is.
        guide.Wait(2);
        game.WaitToShow(guide.TakePicture(), guide.Find("Dialogue_Next").ScreenRect, "the welcome", tolerance: 0.05f);
        game.Focus();
        foreach (
            var button in (string[])["Dialogue_Next", "Dialogue_Next", "Dialogue_Close", "Quest_Begin", "Hint", "Hint"]
        )
            ClickAlong(button);

        var takeOff = guide.PlaceOf("Take off");
        game.WaitToShow(guide.TakePicture(), guide.Find("Take off").ScreenRect, "the station", tolerance: 0.05f);
        game.Click(takeOff);
        guide.TakeOff();
        while (Player.IsHintShown)
            ClickAlong("Hint");
        game.WaitToShow(guide.TakePicture(), guide.Find("Dashboard").ScreenRect, "the flight view", tolerance: 0.03f);

        // In short bursts, since a slow machine flies less far in the same time.
        game.WaitUntil(
            () => After("w", 0.3).currentShipSaveData.playerShipPos.Z > AreaPlan.Current.TakeoffPosition.Z + Approach,
            "the ship to reach the field"
        );
        game.WaitUntil(() => After("space", 2).CurrentShip.CheckItemCount("IronOre") > 0, "ore in the hold");

        game.Click(Screen.Bounds.Center);
        game.WaitUntil(() => ZoomAfterANotch() < new GameInfo().zoom, "the wheel to zoom in");

        var ending = game.Close();
        Assert.Equal(0, ending.ExitCode);
        Assert.DoesNotContain("[Exception]", ending.Output);

        // Looking at the save ends a pinch, and on a slow machine that can be before it has moved.
        float ZoomAfterANotch()
        {
            game.WheelUp();
            return After("a", 0.3).zoom;
        }

        void ClickAlong(string target)
        {
            guide.Wait(1);
            var area = guide.Find(target).ScreenRect;
            game.WaitToShow(guide.TakePicture(), area, target, tolerance: 0.05f);
            game.Click(area.Center);
            guide.ClickAt(area.Center);
            guide.Wait(1);
        }

        GameInfo After(string key, double seconds)
        {
            game.Hold(key, seconds);
            return game.PeekAtSave();
        }
    }
}
