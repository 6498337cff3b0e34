/*
 * Translates keys into dropdown options by position whenever the base class calls Localize.
 * Surplus keys are ignored, and options without a key keep their text.
 */
namespace Veltarra.Game.Core;

/// <summary>Fills the options of its object's dropdown.</summary>
public sealed class LocalizedDropdownText : LocalizedComponent
{
    public required string[] LocalizationKeys;

    public override void Localize()
    {
        var dropdown = Require<Dropdown>();
        foreach (var (index, key) in LocalizationKeys.Take(dropdown.Options.Count).Index())
        {
            dropdown.Options[index] = LocalizationManager.Localize(key);
            // The caption is written separately so that the selected option also appears in the
            // new language.
            if (index == dropdown.Value)
                dropdown.Caption.Text = dropdown.Options[index];
        }
    }
}
