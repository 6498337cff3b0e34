/*
 * Checks that steady flight allocates little and causes no full collection. A short drawn run
 * comes first, then the long one without drawing, in the same game.
 */
using Veltarra.Desktop;

namespace Veltarra.Bench;

/// <summary>Ten minutes of wide circles under thrust near home, with the instruments running.</summary>
internal sealed class SteadyFlight : IMeasurement
{
    private const float Seconds = 600;

    public IEnumerable<Reading> Take() =>
        Offscreen.Run<Reading[]>(device =>
        {
            using var player = Player.StartInFlight();
            using var display = new Display(device);
            var game = player.Game;
            // Neither key is released, so both runs fly under the same thrust and turn.
            player.KeyDown(Key.W);
            player.KeyDown(Key.A);
            var drawn = Cost.Of(() => game.RunFrames(1, display.Draw), warmUps: 300, runs: 300);

            // What loading left behind is not the flight's doing.
            GC.Collect();
            // Read after the forced collection, so that one is not counted.
            var collectionsBefore = GC.CollectionCount(GC.MaxGeneration);
            // Simulated time, not real time: at 60 frames a second, 600 seconds would be 36,000
            // runs.
            var flown = Cost.Of(() => game.RunFrames(), warmUps: 0, runs: (int)(Seconds / game.FrameTime));
            return
            [
                new("allocated in a frame of steady flight, drawn", drawn.Bytes, 1024, "bytes"),
                new("the same over ten minutes, not drawn", flown.Bytes, 1024, "bytes"),
                new("full collections in them", GC.CollectionCount(GC.MaxGeneration) - collectionsBefore, 0, ""),
                new("  the ship's speed at the end", Player.Pilot.shipController.engine.PhysicalSpeed, null, ""),
            ];
        });
}
