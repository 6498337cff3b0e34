namespace Veltarra.Game.Interface;

/// <summary>A size pulsation with its own strength along each axis.</summary>
public sealed class SizePulsationCustomDirection : SizePulsation
{
    public Vector3 deirectionMult;

    protected override Vector3 SwollenScale => defaultScale + deirectionMult * curMult;
}
