namespace Veltarra.Game.Ships;

/// <summary>A timed bonus. What it does is up to the rule that asks for its key.</summary>
public sealed class BuffData : SettingsAsset
{
    /// <summary>More damage to asteroids.</summary>
    public const string CrusherKey = "Crusher";

    /// <summary>More speed.</summary>
    public const string XfuelKey = "Xfuel";

    public string key = "";
    public Sprite? icon;
    public float duration = 60;
}
