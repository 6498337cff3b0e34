namespace Veltarra.Game.Core;

/// <summary>Shows fixed keys: from its start, and again whenever the language changes.</summary>
public abstract class LocalizedComponent : Component
{
    public abstract void Localize();

    protected override void OnStarted()
    {
        Localize();
        LocalizationManager.LocalizationChanged += Localize;
    }

    protected override void OnDestroyed() => LocalizationManager.LocalizationChanged -= Localize;
}
