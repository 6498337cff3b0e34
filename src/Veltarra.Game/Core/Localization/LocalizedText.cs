namespace Veltarra.Game.Core;

/// <summary>Fills the label of its object.</summary>
public sealed class LocalizedText : LocalizedComponent
{
    public required string LocalizationKey;

    public override void Localize() => Require<Label>().Text = LocalizationManager.Localize(LocalizationKey);

    /// <summary>The start may come a frame later, and a window would open without its texts.</summary>
    protected override void OnCreated() => Localize();
}
