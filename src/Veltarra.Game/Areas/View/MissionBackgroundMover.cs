namespace Veltarra.Game.Areas;

/// <summary>Scrolls the background on its object with the player's position.</summary>
public sealed class MissionBackgroundMover : Component
{
    public const string ScrollX = "Vector1_eaa96bddeed74fc3a70afeba354b5a1a";
    public const string ScrollZ = "Vector1_eaa96bddeed74fc3a70afeba354b5a1a_1";

    public float positionMultiplyer = 1;

    /// <summary>Scrolls steadily by the two test values instead, to judge a sky without flying.</summary>
    public bool testmod;

    public float testValueX = 1;
    public float testValueY = 1;

    private Vector2 drift;

    private Renderer Background => field ??= Require<Renderer>();

    protected override void OnPhysicsStep()
    {
        if (testmod)
            drift += new Vector2(testValueX, testValueY) * Clock.StepTime;

        var scroll = (testmod ? drift : MissionManager.Current.player.Placement.Position.XZ) * positionMultiplyer;
        Background.SetFloat(ScrollX, scroll.X);
        Background.SetFloat(ScrollZ, scroll.Y);
    }
}
