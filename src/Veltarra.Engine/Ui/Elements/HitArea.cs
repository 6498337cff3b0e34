namespace Veltarra.Engine.Ui;

/// <summary>Catches the pointer and draws nothing.</summary>
public sealed class HitArea : UiComponent
{
    public HitArea() => CatchesPointer = true;
}
