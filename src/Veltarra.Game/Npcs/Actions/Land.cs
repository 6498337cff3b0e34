/*
 * Supplies the glide with a saved timer and an alpha equal to the share left: 0.25 with a quarter
 * to go.
 */
namespace Veltarra.Game.Npcs;

/// <summary>Glides forward and fades out.</summary>
public sealed class Land : GlideAction<LandSteering, LandSaveData>
{
    public override string Key => nameof(Land);

    protected override ref float WorkTimer => ref saveData.workTimer;

    public void EndLanding() => End();

    protected override float AlphaAt(float shareLeft) => shareLeft;
}

public sealed class LandSaveData
{
    public float workTimer;
}
