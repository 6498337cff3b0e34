/*
 * Keeps the tuning values that asteroids share in one settings asset, and offers them through
 * static properties that read Current at each access, so callers need no reference to the asset.
 */
namespace Veltarra.Game.Areas;

public sealed class CommonAsteroidsSettings : AssetSingleton<CommonAsteroidsSettings>
{
    public float checkDropPieceInterval = 0.2f;
    public float scanMaxTime = 10;
    public int maxDropPiecesAtOneTime = 3;
    public Sprite? unknownResourceSprite;

    /// <summary>The seconds between a hit and the pieces that it knocks loose.</summary>
    public static float CheckDropPieceInterval => Current.checkDropPieceInterval;
    public static float ScanMaxTime => Current.scanMaxTime;
    public static int MaxDropPiecesAtOneTime => Current.maxDropPiecesAtOneTime;
    public static Sprite? UnknownResourceSprite => Current.unknownResourceSprite;
}
