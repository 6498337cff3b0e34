/*
 * Names the scenes for calls to the stage; Station is also the fallback when a requested scene
 * does not exist.
 */
namespace Veltarra.Game.Core;

public static class SceneNames
{
    public const string Start = "Start";
    public const string Loading = "Loading";
    public const string Preload = "Preload scene";
    public const string Station = "Station";
}
