namespace Veltarra.Content.Data;

/// <summary>Hints that are shown one after the other, the first time that something happens in a scene.</summary>
public sealed class HintChain : SettingsAsset
{
    public required string scene;
    public required EventTrigger on;
    public required List<Hint> hints;
}

public sealed class Hint
{
    public required string textKey;

    /// <summary>The tags of the controls that it is about.</summary>
    public List<string> show = [];

    /// <summary>Where its middle is, as shares of the screen from the bottom left.</summary>
    public Vector2 at = new(0.5f, 0.5f);
}
