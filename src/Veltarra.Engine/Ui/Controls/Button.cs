/*
 * Raises Clicked for clicks that arrive while the control is interactable.
 */
namespace Veltarra.Engine.Ui;

public sealed class Button : Control
{
    public BindableEvent Clicked { get; } = new();

    protected override void OnClicked() => Clicked.Invoke();
}
