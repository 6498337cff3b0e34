/*
 * Takes one flight from the take-off to the death panel and calls Look at its screens in each
 * language supplied. The steps feed one another: the mining gives the ore that is thrown out of
 * the hold later, and the last jump to the border ends the flight. Provisions are put aboard
 * first, so the hold window has a second item.
 */
using Veltarra.Content.Data;
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

public sealed class FlightTour
{
    [Theory, EveryLanguage]
    public void Every_screen_of_a_flight_is_legible(string language)
    {
        using var player = StartInFlight(
            new Setup { Language = language },
            save => save.CurrentShip.AddItemToHold("Provisions", 2)
        );
        player.Look("flight-take-off");

        player.Approach(NearestAsteroid("Ferrous"));
        player.WhileHolding([Key.Space], () => player.Look("flight-mining", settle: 3));
        // Gives the mined ore time to come aboard before the hold is opened.
        player.Wait(3);

        player.Tap(Key.H);
        player.Click("Provisions_name");
        player.Look("flight-hold");
        player.Click("Iron ore");
        player.Click("Throw out");
        player.Click("Iron ore", near: "Nearby");
        player.Look("flight-hold-thrown-out");
        player.Tap(Key.Escape);

        var home = MissionManager.Current.currentPlayerStation!.Placement;
        player.Face(home.Position);
        player.Select(home);
        player.Look("flight-target");

        // Sets the ship 60 units inside the edge, facing outwards: with a depth of 1000 that is z
        // = -440, the edge being at -500. The cruise engine then carries it across.
        player.ResumeAt(new Vector3(0, 0, -AreaPlan.Current.size.Y / 2 + 60), heading: 180);
        player.Tap(Key.C);
        player.WaitFor("DangerMessage");
        player.Look("flight-border");

        player.WaitFor("Ship destroyed");
        player.Look("flight-death");

        // The death panel lies over the top bar, dimmed beneath it, so no window opens over a death not yet answered.
        Assert.All(["TopBar_Map", "TopBar_Teleport", "TopBar_Shop"], button => Assert.False(player.CanClick(button)));
    }
}
