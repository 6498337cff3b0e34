namespace Veltarra.Game.Areas;

/// <summary>Something in the world that answers a tap on its colliders.</summary>
public interface IClickable : IDestroyable
{
    void Click();
}
