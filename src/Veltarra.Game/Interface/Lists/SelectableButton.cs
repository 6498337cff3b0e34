namespace Veltarra.Game.Interface;

/// <summary>A button of a list that can be selected.</summary>
/// <typeparam name="T">The derived class itself, so that a click reports the concrete button.</typeparam>
public abstract class SelectableButton<T> : Component
    where T : SelectableButton<T>
{
    public required Graphic bodyImage;
    public Action<T>? OnClickAction;

    protected bool isSelected;

    public abstract void ClickButton();

    public virtual void Select() => isSelected = true;

    public virtual void Deselect() => isSelected = false;
}
