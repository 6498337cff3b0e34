namespace Veltarra.Game.Interface;

/// <summary>A row of tabs that tells which one the player picks.</summary>
public sealed class SortingButtons : SelectableButtonsList<SortingButton>
{
    public readonly BindableEvent<int> OnChangeSontId = new();
    public required List<SortingButton> sortingButtons;

    private bool inited;
    private bool callNotify = true;

    public int ButtonsCount => sortingButtons.Count;

    /// <summary>Selects that tab without raising <see cref="OnChangeSontId"/>. The tabs are dead until the first call.</summary>
    public void Initialize(int sortingId)
    {
        if (!inited)
        {
            buttons = sortingButtons;
            foreach (var button in buttons)
                button.OnClickAction += SelectButton;
            inited = true;
        }

        callNotify = false;
        buttons.Find(button => button.sortingId == sortingId)?.ClickButton();
        callNotify = true;
    }

    public override void SelectButton(SortingButton button)
    {
        if (button == selectedButton)
            return;

        base.SelectButton(button);
        if (callNotify)
            OnChangeSontId.Invoke(button.sortingId);
    }

    protected override void OnDestroyed()
    {
        foreach (var button in buttons)
            button.OnClickAction -= SelectButton;
    }
}
