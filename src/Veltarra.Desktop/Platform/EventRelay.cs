/*
 * Sorts SDL events into changes of the window, which interrupt or resume the runtime, and input,
 * which goes to the runtime's queue. Pass reads the kind first, as the fields of an event overlap.
 * The two flags outlive each event, so the game resumes only when neither holds.
 */
using static Veltarra.Desktop.Platform.SdlEvent;

namespace Veltarra.Desktop.Platform;

/// <summary>Tells the game what happens to its window, its mouse and its keys.</summary>
internal sealed class EventRelay(Runtime runtime)
{
    // A window that was never given the focus, as on a desktop without a window manager, still plays.
    private bool lostFocus;
    private bool minimised;

    public void Pass(in SdlEvent happened)
    {
        // Window changes pass even while the runtime stands still, since one of them may resume
        // it; input is dropped then.
        if (happened.Kind == EventKind.Window)
            PassChange(happened.Change);
        else if (!runtime.IsStandingStill)
            PassInput(happened, runtime.Input);
    }

    private static void PassInput(in SdlEvent happened, InputQueue input)
    {
        // Aims at the pixel's centre and counts up from the bottom: on a screen 720 high, Y 0
        // becomes 719.5 and Y 719 becomes 0.5.
        var pointer = new Vector2(happened.X + 0.5f, input.ScreenSize.Y - happened.Y - 0.5f);
        switch (happened.Kind)
        {
            case EventKind.MouseMoved:
                input.PointerMove(pointer);
                break;
            case EventKind.ButtonDown when happened.Button == LeftButton:
                input.PointerDown(pointer);
                break;
            case EventKind.ButtonUp when happened.Button == LeftButton:
                input.PointerUp(pointer);
                break;
            case EventKind.WheelTurned when happened.Wheel != 0:
                input.Wheel(happened.Wheel);
                break;
            case EventKind.KeyDown when KeyPositions.KeyAt(happened.KeyPosition) is { } key:
                input.KeyDown(key);
                break;
            case EventKind.KeyUp when KeyPositions.KeyAt(happened.KeyPosition) is { } key:
                input.KeyUp(key);
                break;
        }
    }

    private void PassChange(WindowChange change)
    {
        // A window restored without focus stays interrupted; other changes only repeat the present
        // state.
        if (change is WindowChange.FocusLost or WindowChange.FocusGained)
            lostFocus = change == WindowChange.FocusLost;
        else if (change is WindowChange.Minimised or WindowChange.Restored or WindowChange.Maximised)
            minimised = change == WindowChange.Minimised;

        if (minimised || lostFocus)
            runtime.Interrupt(minimised ? Interruption.Minimised : Interruption.FocusLost);
        else
            runtime.Resume();
    }
}
