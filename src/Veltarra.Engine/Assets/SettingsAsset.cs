namespace Veltarra.Engine.Assets;

/// <summary>
/// A piece of designer data from a content file: loaded once, compared by identity and never written. Its public and
/// <see cref="Records.SavedAttribute"/> fields are the file's fields.
/// </summary>
public abstract class SettingsAsset
{
    /// <summary>What other assets and code call it.</summary>
    public string AssetName { get; internal set; } = "";

    public override string ToString() => AssetName;

    /// <summary>
    /// Called once when every asset is read, to derive values and to refuse bad ones. It may run on a spare core before
    /// the game does: it may ask the store for other assets, and must ask nothing else of the game, its log included.
    /// </summary>
    /// <exception cref="ContentException">The designer must mend something. The loader adds file and line.</exception>
    protected internal virtual void OnLoaded() { }
}
