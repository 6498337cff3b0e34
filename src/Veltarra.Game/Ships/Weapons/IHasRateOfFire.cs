namespace Veltarra.Game.Ships;

public interface IHasRateOfFire : IDestroyable
{
    /// <summary>Shots a second.</summary>
    float RateOfFire { get; set; }
}
