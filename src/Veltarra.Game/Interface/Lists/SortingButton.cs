namespace Veltarra.Game.Interface;

/// <summary>One tab of <see cref="SortingButtons"/>.</summary>
public sealed class SortingButton : TintedButton<SortingButton>
{
    public int sortingId;

    public int SortinhId => sortingId;
}
