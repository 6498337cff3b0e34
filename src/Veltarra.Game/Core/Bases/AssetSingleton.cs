namespace Veltarra.Game.Core;

/// <summary>A settings asset that is named like its class, and so can be found from anywhere.</summary>
public abstract class AssetSingleton<T> : SettingsAsset
    where T : AssetSingleton<T>
{
    private static T? instance;

    public static T? Instance => instance ??= AssetStore.Find<T>(typeof(T).Name);

    /// <summary>The asset, for code that cannot run without it.</summary>
    public static T Current => Instance ?? throw new ContentException($"No asset is named {typeof(T).Name}.");

    /// <summary>A percentage as the designer writes it, as the fraction that the rules reckon with.</summary>
    protected static float Fraction(float percent) => percent / 100;
}
