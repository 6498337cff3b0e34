namespace Veltarra.Content.Data;

/// <summary>The kinds of job that the station of the same name offers, in the order of its list.</summary>
public sealed class JobBoard : SettingsAsset
{
    public required List<QuestGenerator> generators;
}
