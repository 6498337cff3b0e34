namespace Veltarra.Game.Core;

/// <summary>The groups that cameras and physics tell apart.</summary>
public static class Layers
{
    public static Layer Default => new(0);
    public static Layer Player => new(1);
    public static Layer NPC => new(2);
    public static Layer Asteroids => new(3);

    /// <summary>Shapes that help a designer and that no camera of the game draws.</summary>
    public static Layer Editor => new(4);

    /// <summary>Models that are drawn only into a window of the interface.</summary>
    public static Layer Preview => new(5);

    public static Layer Loot => new(6);
    public static Layer Collector => new(7);
    public static Layer Projectiles => new(8);
    public static Layer Debris => new(9);

    /// <summary>A layer by the name that data uses for it. An unknown name is logged and gives the default.</summary>
    public static Layer Named(string name)
    {
        Layer? layer = name switch
        {
            nameof(Default) => Default,
            nameof(Player) => Player,
            nameof(NPC) => NPC,
            nameof(Asteroids) => Asteroids,
            nameof(Editor) => Editor,
            nameof(Preview) => Preview,
            nameof(Loot) => Loot,
            nameof(Collector) => Collector,
            nameof(Projectiles) => Projectiles,
            nameof(Debris) => Debris,
            _ => null,
        };
        if (layer is null)
            Log.Error($"There is no layer \"{name}\".");
        return layer ?? Default;
    }
}
