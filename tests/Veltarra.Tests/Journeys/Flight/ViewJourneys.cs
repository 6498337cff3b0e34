/*
 * Places the ship at several distances from one station, looking straight at it, and checks that
 * neither the station nor its target marker reaches up into the compass. Screen heights grow
 * upwards here, so the compass's lower edge is the limit for both tops. TopOnScreen turns the
 * station's box into such a height.
 */
using Veltarra.Content.Data;
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

/// <summary>What the chase camera shows ahead, and what the heads-up display leaves of it in sight.</summary>
public sealed class ViewJourneys
{
    [Fact]
    public void A_station_ahead_and_its_brackets_stand_below_the_compass_from_near_and_far()
    {
        using var player = StartInFlight();
        var station = Stage.FindAll<NpcStation>().Single(port => port.Key == "Halcyon");
        var way = Vector3.Normalize(new Vector3(1, 0, 0.3f));
        foreach (var distance in (float[])[250, 600, 1200])
        {
            // The ship stands out along way and looks back along it. For way of about (0.96, 0,
            // 0.29) the heading comes to about -107 degrees.
            player.ResumeAt(
                station.Placement.Position + way * distance,
                MathF.Atan2(-way.X, -way.Z) * Scalar.RadiansToDegrees
            );
            player.Wait(1);
            player.Select(station.Placement);

            var compassFoot = player.Find("Headings").ScreenRect.Y;
            Assert.InRange(player.Find("Target marker").ScreenRect.Max.Y, 0, compassFoot);
            Assert.InRange(TopOnScreen(station.Require<MeshRenderer>().Bounds), 0, compassFoot);
        }
    }

    /// <summary>
    /// Projects the four upper corners of the box and keeps the highest, as perspective decides
    /// which one that is. The result is never below 0.
    /// </summary>
    private static float TopOnScreen(Bounds box)
    {
        var view = Camera.Main!;
        var top = 0f;
        foreach (var x in (float[])[box.Min.X, box.Max.X])
        {
            foreach (var z in (float[])[box.Min.Z, box.Max.Z])
                top = MathF.Max(top, view.WorldToScreen(new Vector3(x, box.Max.Y, z)).Y);
        }

        return top;
    }
}
