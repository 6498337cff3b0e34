/*
 * While switched on, turns game time into a triangle wave held in curMult and writes SwollenScale
 * to the target each frame; a subclass can override how curMult becomes a scale.
 */
namespace Veltarra.Game.Interface;

/// <summary>Swells and shrinks an object for as long as it is on, on game time.</summary>
public class SizePulsation : Component
{
    public required Placement targetTransform;
    public float additionScaleMult = 0.2f;
    public float speed = 1;
    public bool autoenable;

    protected Vector3 defaultScale;
    protected bool inited;
    protected bool enabledThis;
    protected float curMult;

    protected virtual Vector3 SwollenScale => defaultScale * (1 + curMult);

    /// <summary>
    /// Stores the resting scale on the first call only, so a swollen size is not taken for it
    /// later.
    /// </summary>
    public virtual void Init()
    {
        if (!inited)
            (defaultScale, inited) = (targetTransform.LocalScale, true);
    }

    public virtual void SwitchPulsation(bool isOn)
    {
        Init();
        if (isOn == enabledThis)
            return;

        (enabledThis, curMult) = (isOn, 0);
        if (!isOn)
            targetTransform.LocalScale = defaultScale;
    }

    protected override void OnEnabled()
    {
        if (autoenable)
            SwitchPulsation(true);
    }

    protected override void OnFrame()
    {
        if (!enabledThis)
            return;

        // With additionScaleMult at 0.2, curMult goes from 0 to 0.2 and back to 0 as the scaled
        // clock advances by 0.4, so the scale peaks at 1.2 times the default.
        curMult = Waves.Triangle(Clock.Time * speed, additionScaleMult);
        targetTransform.LocalScale = SwollenScale;
    }
}
