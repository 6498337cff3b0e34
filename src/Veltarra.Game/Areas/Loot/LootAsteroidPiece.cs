namespace Veltarra.Game.Areas;

/// <summary>A chunk in the colours of its ore.</summary>
public class LootAsteroidPiece : Loot
{
    public required Renderer thisRenderer;
    public required ParticleEffect[] particles;

    protected override void Paint(Color color1, Color color2)
    {
        thisRenderer.Color = color1;
        foreach (var effect in particles)
            effect.StartColor = color2;
    }
}
