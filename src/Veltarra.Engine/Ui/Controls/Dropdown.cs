namespace Veltarra.Engine.Ui;

/// <summary>Shows the chosen option, and on a click a list of all. A press anywhere else closes the list.</summary>
public sealed class Dropdown : Control
{
    private int chosen;

    public required Label Caption { get; init; }

    /// <summary>A hidden descendant with a layout and a <see cref="Lift"/>, which takes the rows.</summary>
    public required SceneObject List { get; init; }

    /// <summary>A row: a button with a label inside.</summary>
    public required Template<Button> OptionTemplate { get; init; }

    /// <summary>Raised only by a real change.</summary>
    public BindableEvent<int> Changed { get; } = new();

    /// <summary>The list shows them as they are when it opens.</summary>
    public List<string> Options { get; init; } = [];

    public int Value
    {
        get => chosen;
        set
        {
            var before = chosen;
            SetSilently(value);
            if (chosen != before)
                Changed.Invoke(chosen);
        }
    }

    public void SetSilently(int value)
    {
        chosen = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        Caption.Text = Options.ElementAtOrDefault(chosen) ?? "";
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetSilently(chosen);
        Close();
    }

    protected override void OnFrame()
    {
        if (
            List.IsActiveSelf
            && (
                !IsInteractable
                || (Pointer.WasPressed && !Rect.Contains(Pointer.Position) && !List.Rect.Contains(Pointer.Position))
            )
        )
            Close();
    }

    protected override void OnClicked()
    {
        if (List.IsActiveSelf)
        {
            Close();
            return;
        }

        for (var i = 0; i < Options.Count; i++)
            AddRow(i);
        List.SetActive(true);
    }

    private void AddRow(int index)
    {
        var row = OptionTemplate.Instantiate(List);
        row.Selected = index == chosen;
        row.SceneObject.GetInChildren<Label>()?.Text = Options[index];
        row.Clicked.Bind(() =>
        {
            Close();
            Value = index;
        });
    }

    private void Close()
    {
        List.SetActive(false);
        foreach (var row in List.Children.Where(child => child.Source == OptionTemplate))
            row.Destroy();
    }
}
