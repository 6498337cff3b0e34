namespace Veltarra.Game.Interface;

/// <summary>Buttons of which at most one is selected. Derived lists decide what buttons there are.</summary>
public abstract class SelectableButtonsList<T> : Component
    where T : SelectableButton<T>
{
    /// <summary>None in a list whose buttons are pooled or placed by hand.</summary>
    public Template<T>? buttonPrefab;

    public required UiRect buttonsContent;

    protected T? selectedButton;
    protected List<T> buttons = [];

    public virtual T? SelectedButton => selectedButton.OrNull();
    public virtual bool HaveSelectedButton => selectedButton.Exists();

    public virtual void ClearList()
    {
        for (var i = buttons.Count - 1; i >= 0; i--)
            buttons[i].SceneObject.Destroy();
        buttons.Clear();
        selectedButton = null;
    }

    /// <summary>Shows the selected button as deselected, but still remembers it.</summary>
    public virtual void DeselectSelectedButton() => selectedButton.OrNull()?.Deselect();

    public virtual void DeselectCurButton()
    {
        DeselectSelectedButton();
        selectedButton = null;
    }

    public virtual void SelectButton(T button)
    {
        DeselectSelectedButton();
        selectedButton = button;
        button.Select();
    }

    /// <summary>Appends a copy of <see cref="buttonPrefab"/> whose click selects it.</summary>
    protected T AddButton()
    {
        var template = buttonPrefab ?? throw new InvalidOperationException($"{this} has no button to copy.");
        var button = template.Instantiate(buttonsContent.SceneObject);
        button.OnClickAction = SelectButton;
        buttons.Add(button);
        return button;
    }
}
