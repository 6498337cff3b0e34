namespace Veltarra.Game.Ships;

/// <summary>A list in which a second click on the selected button lets go of it.</summary>
public abstract class TogglingButtonsList<T> : SelectableButtonsList<T>
    where T : SelectableButton<T>
{
    public override void SelectButton(T button)
    {
        if (button == selectedButton)
            DeselectCurButton();
        else
            base.SelectButton(button);
        ReportSelection(selectedButton);
    }

    protected abstract void ReportSelection(T? button);
}
