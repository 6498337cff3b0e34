namespace Veltarra.Game.Ships;

/// <summary>A list in which a second click on the selected button lets go of it.</summary>
public abstract class TogglingButtonsList<T> : SelectableButtonsList<T>
    where T : SelectableButton<T>
{
    /// <summary>When the selected button was picked, while its pick may still turn out to be half a double click.</summary>
    private float? pickedAt;

    public override void SelectButton(T button)
    {
        if (button == selectedButton && IsSecondHalfOfDoubleClick())
            return;

        pickedAt = null;
        if (button == selectedButton)
            DeselectCurButton();
        else
        {
            base.SelectButton(button);
            pickedAt = Clock.RealTime;
        }
        ReportSelection(selectedButton);
    }

    protected abstract void ReportSelection(T? button);

    /// <summary>
    /// A double click would pick a button and let go of it at once, so its second click keeps the pick. A third click
    /// lets go as usual.
    /// </summary>
    private bool IsSecondHalfOfDoubleClick()
    {
        var isDouble = Clock.RealTime - pickedAt <= GameManager.GameInfo.delayBetweenClicks;
        pickedAt = null;
        return isDouble;
    }
}
