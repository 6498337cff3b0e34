/*
 * Times a battle frame with its drawing, after 200 warm-ups. Reinforce runs before each frame
 * without being timed, and the last picture is kept before the display and then the battle are
 * disposed of.
 */
using Veltarra.Desktop;

namespace Veltarra.Bench;

/// <summary>A whole frame of a <see cref="Battle"/>: logic, scene and interface.</summary>
internal sealed class BattleFrame : IMeasurement
{
    public IEnumerable<Reading> Take() =>
        Offscreen.Run(device =>
        {
            using var battle = new Battle();
            using var display = new Display(device);
            var frame = Cost.Of(() => battle.RunFrame(display.Draw), warmUps: 200, runs: 250, battle.Reinforce);
            display.Keep(nameof(BattleFrame));
            return Display.ReadingsOf($"a whole frame, densest field, {Battle.Ships} ships fighting", frame);
        });
}
