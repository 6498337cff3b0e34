namespace Veltarra.Game.Interface;

/// <summary>The usual selectable button: its body changes colour, and a click is reported and then heard.</summary>
public abstract class TintedButton<T> : SelectableButton<T>
    where T : TintedButton<T>
{
    public Color selectedColor = Color.White;
    public Color deselectedColor = Color.Clear;

    public override void ClickButton()
    {
        OnClickAction?.Invoke((T)this);
        GeneralAudioManager.instance?.PlayClickUiButton();
    }

    public override void Select()
    {
        base.Select();
        bodyImage.Color = selectedColor;
    }

    public override void Deselect()
    {
        base.Deselect();
        bodyImage.Color = deselectedColor;
    }
}
